using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.City.Minimap;

/// <summary>Shows its object on the minimap, if the scene has one, for as long as it is enabled.</summary>
public sealed class MinimapItem : Component
{
    [Authored] public Sprite sprite = null!;
    [Authored] public Color color = Color.White;

    /// <summary>In interface units.</summary>
    [Authored] public float size = 24;

    /// <summary>It waits at the edge while its object is off the map.</summary>
    [Authored] public bool sticksToEdge;

    /// <summary>The sprite's top points where the object faces.</summary>
    [Authored] public bool turns;

    /// <summary>It is drawn over the items that are not.</summary>
    [Authored] public bool isOnTop;

    private UiRect? icon;

    protected override void OnEnable() => UpdateSystem.Register(this);

    protected override void OnDisable()
    {
        UpdateSystem.Unregister(this);
        icon?.Object.Off();
    }

    protected override void OnDestroy()
    {
        if (icon.Exists()) icon.Object.Destroy();
    }

    private void Draw(MinimapView map)
    {
        icon ??= CreateIcon(map);
        var at = map.ToMap(Transform.Position);
        var edge = (map.icons.Area.Size - new Vector2(sticksToEdge ? size : -size)) / 2;
        var beyond = (Vector2.Abs(at) / edge).Max();
        icon.Object.Active = sticksToEdge || beyond < 1;
        if (!icon.Object.Active) return;

        icon.Offset = at / MathF.Max(beyond, 1);
        if (turns) icon.Transform.LocalEuler = new Vector3(0, 0, map.Heading - Transform.Euler.Y);
    }

    private UiRect CreateIcon(MinimapView map)
    {
        var holder = map.icons.Object.Child(Object.Name);
        if (!isOnTop) holder.Transform.SiblingIndex = 0;

        var rect = holder.Add(new UiRect { Size = new Vector2(size) });
        holder.Add(new Image { Sprite = sprite, Color = color });
        return rect;
    }

    /// <summary>Places all icons late in the frame, when the map has moved.</summary>
    public sealed class UpdateSystem : UpdateSystem<MinimapItem>, ILateUpdate
    {
        public void OnLateUpdate(float DT)
        {
            if (MinimapView.Current is not { } map) return;

            foreach (var item in Instances) item.Draw(map);
        }
    }
}
