/*
 * Presents a reward that the calendar has already stored, so nothing is granted here. The calendar
 * creates the pop-up and calls Show with a picture index, which starts Reveal. Reveal looks the
 * index up first as a ticket count, then as a list of pictures, and brings back the confirm button
 * at the end. Confirm closes the pop-up and, for the Christmas pack, moves on to the house.
 * Pointer input is held from creation until the confirm or destruction.
 */
using System.Globalization;
using Bramblo.Game.Ui.Shell;

namespace Bramblo.Game.Shop.DailyReward;

/// <summary>Shows what was won: the tickets with their count, or the items one after another.</summary>
public sealed class PopupDailyRewardConfirm : Component
{
    /// <summary>
    /// These share one range with the regular calendar's days 0 to 6. FiveTickets equals day 4,
    /// which also grants five tickets, so both show the same thing.
    /// </summary>
    public const int FiveTickets = 4, HalloweenPack = 8, TenTickets = 9, ChristmasPack = 10;

    const float GrowSeconds = 0.2f, FirstWait = 0.5f, PackScale = 0.6f;
    static readonly Vector2 PackSpacing = new(-0.8f, -0.8f);

    public required UIPopInOut popInOut;
    public required List<Node> listObjectItem;
    public required List<Image> imgIcons;
    public required Label numberOfItem;
    public required Drawing sprTicket;
    public List<Drawing> sprDay2 = [], sprDay4 = [], sprDay6 = [], sprDay7 = [], sprDay7EventHLW = [], sprDay3EventChrismas = [];
    public int m_indexDay;
    public required Particles parEffect;
    public required Node objButtonConfirm;
    public required CellGrid grid;
    public float delayShowItem = 0.3f;

    bool isConfirmed;

    public void Show(int indexDay)
    {
        InstanceBgm.instance.PlaySoundFX(InstanceBgm.instance.popupRewardClip, loop: false);
        m_indexDay = indexDay;
        Run(Reveal());
    }

    /// <summary>Closes the pop-up; the Christmas present also closes the calendar and opens the house it is in.</summary>
    public void Confirm()
    {
        if (isConfirmed) return;
        isConfirmed = true;
        popInOut.GoOut();
        // Ends the hold at the confirm instead of waiting for Destroyed, which releases it too.
        SDKManager.THIS.isBlockRaycast.Release(Node);
        if (m_indexDay != ChristmasPack) return;
        // A seasonal calendar stays open after a claim, so it has to be closed here before the
        // trip.
        Stage.Scenes.All<DailyRewardController>().FirstOrDefault()?.ClosePanel();
        SDKManager.THIS.OpenChristmasDailyPack();
    }

    /// <summary>
    /// Reveal indexes the slots by picture number, so a list longer than the slots would run past
    /// their end.
    /// </summary>
    public override void Check(Inspection inspection) =>
        inspection.Require(listObjectItem.Count == imgIcons.Count && listObjectItem.Count >= MostItems,
            "the pop-up needs a slot, with its image, for each picture of its largest reward");

    protected override void Created() => SDKManager.THIS.isBlockRaycast.Hold(Node);

    protected override void Destroyed() => SDKManager.THIS.isBlockRaycast.Release(Node);

    int MostItems => new[] { sprDay2, sprDay4, sprDay6, sprDay7, sprDay7EventHLW, sprDay3EventChrismas }.Max(list => list.Count);

    IEnumerable<Wait> Reveal()
    {
        objButtonConfirm.Hide();
        foreach (var slot in listObjectItem) slot.Hide();
        popInOut.GoIn();
        numberOfItem.Node.Hide();
        yield return Wait.Seconds(FirstWait);
        parEffect.Play();
        if (Tickets(m_indexDay) is { } count)
        {
            grid.Columns = 1;
            imgIcons[0].Drawing = sprTicket;
            Grow(listObjectItem[0], 1);
            Grow(imgIcons[0].Node, 1);
            numberOfItem.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
            numberOfItem.Node.Show();
            objButtonConfirm.Show();
            yield break;
        }
        // An index that is neither tickets nor pictures, such as 7, still gets the button, so the
        // pop-up can be closed.
        if (Items(m_indexDay) is not var (pictures, scale))
        {
            objButtonConfirm.Show();
            yield break;
        }
        // One column a picture, so that the row stands in the middle.
        grid.Columns = Math.Max(pictures.Count, 1);
        if (scale < 1) grid.Spacing = PackSpacing;
        // Each waits unseen for its turn.
        for (var i = 0; i < pictures.Count; i++)
        {
            listObjectItem[i].Scale = Vector2.Zero;
            listObjectItem[i].Show();
        }
        // With the default delay, three pictures start at 0, 0.3 and 0.6 seconds and the button
        // comes at 0.9; each has finished its 0.2-second growth before the next starts.
        for (var i = 0; i < pictures.Count; i++)
        {
            imgIcons[i].Drawing = pictures[i];
            Grow(listObjectItem[i], scale);
            yield return Wait.Seconds(delayShowItem);
        }
        objButtonConfirm.Show();
    }

    /// <summary>
    /// For display only: the counts repeat what the calendars pass to GrantTickets, so change both
    /// together.
    /// </summary>
    static int? Tickets(int index) => index switch
    {
        0 => 2,
        2 => 3,
        FiveTickets => 5,
        TenTickets => 10,
        _ => null,
    };

    (List<Drawing> Pictures, float Scale)? Items(int index) => index switch
    {
        1 => (sprDay2, 1),
        3 => (sprDay4, 1),
        5 => (sprDay6, 1),
        6 => (sprDay7, PackScale),
        HalloweenPack => (sprDay7EventHLW, PackScale),
        ChristmasPack => (sprDay3EventChrismas, PackScale),
        _ => null,
    };

    static void Grow(Node node, float scale)
    {
        node.Show();
        node.Scale = Vector2.Zero;
        node.ScaleTo(scale, GrowSeconds);
    }
}
