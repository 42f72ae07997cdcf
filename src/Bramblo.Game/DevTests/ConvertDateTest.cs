using System.Globalization;

namespace Bramblo.Game.DevTests;

/// <summary>Shows that a stored date can be read, whatever the machine's culture.</summary>
public sealed class ConvertDateTest : Component
{
    protected override void FirstTick() => _ = DateTime.Parse("2018-02-16", CultureInfo.InvariantCulture);
}
