namespace Bramblo.Game.Characters.Events;

/// <summary>Where a held thing sits: on which bone of the figure, how far from it, and turned by how much.</summary>
public sealed class HeldGrip
{
    public string bone = "";
    public Vector2 at;
    public float angle;
}

/// <summary>What a thing held in the hands does as its event runs, beyond being held.</summary>
public enum HeldEffect
{
    None,

    /// <summary>The thing's own animation plays, looped or once.</summary>
    Loop, Once,

    /// <summary>A figure that is not turned turns first.</summary>
    Turn,

    /// <summary>The thing switches on first.</summary>
    SwitchOn,

    /// <summary>The lipstick's colour goes on the mouth first.</summary>
    Lipstick,

    Book, GamePad, Guitar, Sparkler, PetPlays,
}

/// <summary>
/// An event that puts the emote's thing in a hand: which hand, at which grip (whose bone the hand then follows,
/// or none to keep the hands at rest), the drawing order of that hand afterwards and what else happens.
/// </summary>
public sealed class HeldEvent
{
    public int hand;
    public string grip = "";

    /// <summary>The hand's holder follows the grip's bone; without, the hands go back to rest.</summary>
    public bool follows = true;

    public int order = 11;
    public HeldEffect also;

    /// <summary>For a guitar, which of its tunes.</summary>
    public int tune;
}
