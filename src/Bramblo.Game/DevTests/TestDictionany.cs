using System.Globalization;
using Bramblo.Game.Core.World.Saving;

namespace Bramblo.Game.DevTests;

/// <summary>Finds, in the main house's saved document, one thing and everything that lies in it or below.</summary>
public sealed class TestDictionany : Component
{
    public string guidTestCharacter = "";
    public List<string> listId = [];
    public OrderedDictionary<string, ObjectData> dictObjectData = [];
    public int count;
    public double timeStart;

    protected override void FirstTick()
    {
        timeStart = Clock.RealNow;
        dictObjectData = Documents.ReadRoom(Stage.Save.Enciphered.GetText(RoomNames.MainHouse)) ?? [];
        count = dictObjectData.Count;
        listId = [guidTestCharacter];
        GetList();
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Object Count:{listId.Count}_____TimeLoad:{Clock.RealNow - timeStart}"));
    }

    // Starts again from the top after each find, so that a child listed before its parent is found too.
    void GetList()
    {
        var found = true;
        while (found)
        {
            found = false;
            foreach (var (guid, record) in dictObjectData)
            {
                if (!listId.Contains(record.guidParent ?? "") || listId.Contains(guid)) continue;
                listId.Add(guid);
                found = true;
                break;
            }
        }
    }
}
