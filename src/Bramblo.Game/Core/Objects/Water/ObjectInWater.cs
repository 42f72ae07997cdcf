namespace Bramblo.Game.Core.Objects.Water;

/// <summary>A picture lying in a water body, with the size of its ripples and the height of its water line.</summary>
public sealed record ObjectInWater(Sprite spriteRenderer, float objectWidth, float objectOffset);

/// <summary>A rig lying in a water body.</summary>
public sealed record ObjectRigInWater(Rig spriteRenderer, float objectWidth, float objectOffset);
