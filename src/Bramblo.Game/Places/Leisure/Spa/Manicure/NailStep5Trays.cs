namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>The decoration trays, in the order they come for each nail: colours, patterns, stones, stickers.</summary>
public sealed class NailStep5_1 : NailTray;

public sealed class NailStep5_2 : NailTray;

public sealed class NailStep5_3 : NailTray;

public sealed class NailStep5_4 : NailTray;
