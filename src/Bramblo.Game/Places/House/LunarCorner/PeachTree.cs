namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>A blossom tree to hang decorations on. A tap shakes its branches, whichever way it switches.</summary>
public sealed class PeachTree : AnimatedMachine;
