using System.Globalization;

namespace Bramblo.Game.Core.World;

/// <summary>A room's scene name is also the key of its document.</summary>
public static class RoomNames
{
    public const string MainHouse = Prefix + "1";

    const string Prefix = "GameRoom";

    public static IReadOnlyList<string> All { get; } = [.. Enumerable.Range(1, 18).Select(number => $"{Prefix}{number}")];

    /// <summary>0 for a scene that is not a room.</summary>
    public static int NumberOf(string scene) =>
        scene.StartsWith(Prefix, StringComparison.Ordinal) && int.TryParse(scene.AsSpan(Prefix.Length), CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;

    public static string CameraKey(string room) => $"CameraRoom{NumberOf(room)}";

    /// <summary>Where a house that can be decorated keeps its colours. The pumpkin house shares the custom house's.</summary>
    public static string? ColourKey(string room) => NumberOf(room) switch
    {
        14 or 15 => "CustomGameRoom14",
        17 or 18 => "Custom" + room,
        _ => null,
    };
}
