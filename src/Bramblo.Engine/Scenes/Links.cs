namespace Bramblo.Engine.Scenes;

/// <summary>
/// A link to a destroyed thing reads as none. Every link that can outlive its target is written
/// <c>Thing? thing { get => field.OrNone(); set; }</c>.
/// </summary>
public static class Links
{
    public static T? OrNone<T>(this T? component) where T : Component =>
        component is { IsDestroyed: false } ? component : null;

    public static Node? OrNone(this Node? node) => node is { IsDestroyed: false } ? node : null;
}
