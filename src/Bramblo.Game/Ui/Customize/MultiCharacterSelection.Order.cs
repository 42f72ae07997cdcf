using System.Globalization;

namespace Bramblo.Game.Ui.Customize;

// The slots that hold a character, and the order in which the player made them.
public sealed partial class MultiCharacterSelection
{
    public const string OrderKey = "CharacterViewSort";
    const string CreatedPrefix = "CreatedCharacter_";

    public static bool IsCreated(PreferenceStore store, int id) => store.GetInt(CreatedPrefix + id) > 0;

    public static void SetCreated(PreferenceStore store, int id, bool isCreated) => store.Set(CreatedPrefix + id, isCreated ? 1 : 0);

    /// <summary>Adds an id to the saved order when it is missing, or takes it out.</summary>
    public void AddIndexToOrderListCharacter(int currentID, bool isAdd)
    {
        var order = GetOrderListCharacter().ToList();
        if (isAdd && !order.Contains(currentID)) order.Add(currentID);
        else if (!isAdd) order.Remove(currentID);
        SaveOrderListCharacter(order);
    }

    public int[] GetOrderListCharacter() => StringToIntArray(Stage.Save.Plain.GetText(OrderKey));

    public void SaveOrderListCharacter(IEnumerable<int> list) => Stage.Save.Plain.Set(OrderKey, IntArrayToString(list));

    public static string IntArrayToString(IEnumerable<int> list) =>
        string.Join(",", list.Select(id => id.ToString(CultureInfo.InvariantCulture)));

    /// <summary>A damaged order reads as no order at all, rather than as a partial one.</summary>
    public static int[] StringToIntArray(string text)
    {
        if (text == "") return [];
        var ids = new List<int>();
        foreach (var part in text.Split(','))
        {
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var id) || ids.Contains(id)) return [];
            ids.Add(id);
        }
        return [.. ids];
    }

    /// <summary>
    /// The ids of the pages: the created characters first, in the saved order, then the empty slots. An order that
    /// names other ids than the created ones is put right, so that no page comes twice and none goes missing.
    /// </summary>
    List<int> PageIds(int count)
    {
        var created = Enumerable.Range(0, count).Where(id => IsCreated(Stage.Save.Plain, id)).ToList();
        foreach (var id in created) Log.Info($"Created character {id}");
        var order = GetOrderListCharacter();
        if (order.Length != created.Count || !order.Order().SequenceEqual(created))
        {
            order = [.. created];
            SaveOrderListCharacter(order);
        }
        return [.. order, .. Enumerable.Range(0, count).Except(order)];
    }
}
