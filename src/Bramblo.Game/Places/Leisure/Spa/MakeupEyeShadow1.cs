using Bramblo.Game.Places.Town.MakeupStore.Tools;

namespace Bramblo.Game.Places.Leisure.Spa;

/// <summary>The spa's eye-shadow case, the store's own.</summary>
public sealed class MakeupEyeShadow1 : MakeupEyeShadow;
