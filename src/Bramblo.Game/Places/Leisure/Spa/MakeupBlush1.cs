using Bramblo.Game.Places.Town.MakeupStore.Tools;

namespace Bramblo.Game.Places.Leisure.Spa;

/// <summary>The spa's blush compact, the store's own.</summary>
public sealed class MakeupBlush1 : MakeupBlush;
