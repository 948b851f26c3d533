using System.Diagnostics.CodeAnalysis;

namespace Quenbrook.Framework;

/// <summary>The one way to ask whether a held object is still there.</summary>
public static class Existence
{
    /// <summary>False for null and for an object that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null if it has been destroyed: <c>square.item.IfExists()?.Fall()</c>.</summary>
    public static T? IfExists<T>(this T? target) where T : SceneObject => target.Exists() ? target : null;
}
