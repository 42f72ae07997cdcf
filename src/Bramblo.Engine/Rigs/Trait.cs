namespace Bramblo.Engine.Rigs;

/// <summary>What an animation can change about a piece. A pose is one number for each trait of each piece.</summary>
enum Trait
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,

    /// <summary>The index of the variant that shows; negative for nothing.</summary>
    Show,

    /// <summary>Higher is in front.</summary>
    Order,
}
