using System.Diagnostics.CodeAnalysis;

namespace LastIsle.Platform.Scenes;

/// <summary>A scene object, or a part of one, that can be destroyed while others still refer to it.</summary>
public abstract class Entity
{
    internal abstract bool IsGone { get; }
}

/// <summary>The one test for a reference that may be unset or destroyed: <c>thing.Exists()</c>.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsGone: false };

    /// <summary>The entity, or null once it is destroyed, for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
