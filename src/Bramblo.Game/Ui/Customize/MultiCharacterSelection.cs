using System.Globalization;

namespace Bramblo.Game.Ui.Customize;

/// <summary>The carousel of the player's character slots, or of the pets, that the customisation scene opens on.</summary>
public sealed partial class MultiCharacterSelection : Component
{
    public const string OrderKey = "CharacterViewSort";
    const string CreatedPrefix = "CreatedCharacter_";

    /// <summary>The figure last opened in the editor, which the carousel comes back to.</summary>
    public int currentIDSelect;

    /// <summary>Leaves the customisation scene; the editor's very first exit goes this way too.</summary>
    public Button? backButton;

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
}
