using Bramblo.Game.Core.Objects.Machines;

namespace Bramblo.Game.Places.House.Study;

/// <summary>A seat that a tap sets going and stops again; whoever sits on it stays seated either way.</summary>
public sealed class Chair : AnimatedMachine;
