namespace Bramblo.Game.Characters;

/// <summary>Where each character and pet lives: the room's save key, and the GUID of its record there.</summary>
public static class Residence
{
    public const string Character = "Character";
    public const string Pet = "Pet";

    public static string RoomKey(string family, int id) => $"{family}{id}";

    public static string GuidKey(string family, int id) => $"{family}GUID{id}";

    /// <summary>The room the figure lives in, or none.</summary>
    public static string? RoomOf(PreferenceStore preferences, string family, int id) =>
        preferences.Has(RoomKey(family, id)) ? preferences.GetText(RoomKey(family, id)) : null;

    public static void Settle(PreferenceStore preferences, string family, int id, string room, string guid)
    {
        preferences.Set(RoomKey(family, id), room);
        preferences.Set(GuidKey(family, id), guid);
        preferences.Commit();
    }

    public static void Forget(PreferenceStore preferences, string family, int id)
    {
        preferences.Delete(RoomKey(family, id));
        preferences.Delete(GuidKey(family, id));
        preferences.Commit();
    }
}
