using System.Runtime.InteropServices;

namespace Vesk.Engine.Graphics;

/// <summary>
/// Named values for shaders. A draw takes each from the renderer, else the material, else <see cref="Global"/>, else
/// the shader's own initial value. A keyword is a value that is 1 or 0. Reading an unset value gives zero.
/// </summary>
public class ShaderValues
{
    private ShaderValue?[] values = [];

    /// <summary>What every shader sees.</summary>
    public static ShaderValues Global { get; } = new();

    /// <summary>Rises whenever any value anywhere changes.</summary>
    public static long LastChange { get; private set; }

    public ShaderValue? Find(ShaderProperty name) => name.Id < values.Length ? values[name.Id] : null;

    public float Number(ShaderProperty name) => Read<float>(name);

    public Vector4 Vector(ShaderProperty name) => Read<Vector4>(name);

    public Color ColorOf(ShaderProperty name) => Read<Color>(name);

    public Texture? TextureOf(ShaderProperty name) => Find(name)?.Texture;

    public bool IsOn(ShaderProperty keyword) => Number(keyword) != 0;

    public void Set(ShaderProperty name, float value) => Write(name, [value]);

    public void Set(ShaderProperty name, Vector4 value) => Write(name, [value]);

    public void Set(ShaderProperty name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(ShaderProperty name, Color value) => Write(name, [value]);

    /// <summary>A shader reads it as a matrix for column vectors: <c>matrix * point</c>.</summary>
    public void Set(ShaderProperty name, in Matrix4x4 value) => Write(name, [value]);

    public void Set(ShaderProperty name, ReadOnlySpan<Vector4> array) => Write(name, array);

    public void Set(ShaderProperty name, Texture? texture)
    {
        if (texture is null) Remove(name);
        if (TextureOf(name) == texture) return;

        var slot = Slot(name);
        (slot.Texture, slot.Stamp) = (texture, ++LastChange);
    }

    public void Switch(ShaderProperty keyword, bool on) => Set(keyword, on ? 1 : 0);

    public void Remove(ShaderProperty name)
    {
        if (Find(name) is null) return;

        values[name.Id] = null;
        LastChange++;
    }

    internal void Clear()
    {
        Array.Clear(values);
        LastChange++;
    }

    private protected void CopyFrom(ShaderValues source) => values = Array.ConvertAll(source.values, value =>
        value is null ? null : new ShaderValue
        {
            Data = [.. value.Data],
            Texture = value.Texture,
            Stamp = value.Stamp
        });

    private protected bool Matches(ShaderValues other, ShaderProperty except, ShaderProperty andExcept)
    {
        for (var id = 0; id < Math.Max(values.Length, other.values.Length); id++)
        {
            if (id != except.Id && id != andExcept.Id && StampOf(id) != other.StampOf(id)) return false;
        }

        return true;
    }

    private long StampOf(int id) => id < values.Length ? values[id]?.Stamp ?? 0 : 0;

    private T Read<T>(ShaderProperty name) where T : struct =>
        MemoryMarshal.TryRead(MemoryMarshal.AsBytes<float>(Find(name)?.Data), out T read) ? read : default;

    private void Write<T>(ShaderProperty name, ReadOnlySpan<T> items) where T : struct
    {
        var numbers = MemoryMarshal.Cast<T, float>(items);
        var slot = Slot(name);
        if (numbers.SequenceEqual(slot.Data)) return;

        if (slot.Data.Length != numbers.Length) slot.Data = new float[numbers.Length];
        numbers.CopyTo(slot.Data);
        slot.Stamp = ++LastChange;
    }

    private ShaderValue Slot(ShaderProperty name)
    {
        if (name.Id >= values.Length) Array.Resize(ref values, name.Id + 8);
        return values[name.Id] ??= new ShaderValue();
    }
}

/// <summary>One value as a device reads it.</summary>
public sealed class ShaderValue
{
    public ReadOnlySpan<float> Numbers => Data;

    public Texture? Texture { get; internal set; }

    /// <summary>Values with the same stamp are equal, which spares a device from sending one twice.</summary>
    public long Stamp { get; internal set; }

    internal float[] Data { get; set; } = [];
}
