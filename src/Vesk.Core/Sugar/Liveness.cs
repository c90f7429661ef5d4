using System.Diagnostics.CodeAnalysis;

namespace Vesk.Core.Sugar;

/// <summary>What "missing" means to the generic helpers: absent, or a part of a scene that was destroyed.</summary>
internal static class Liveness
{
    public static bool IsLive<T>([NotNullWhen(true)] T value) => value switch
    {
        null => false,
        Entity entity => entity.Exists(),
        _ => true,
    };
}
