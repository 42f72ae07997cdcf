namespace Bramblo.Game.Characters.Emotes;

// Putting the circle beside the figure and filling its slots with the current page.
public sealed partial class GroupTabContent
{
    const float FieldProbe = 0.1f;
    const float MarginViewPixels = 1080;
    const string LyingDown = "idle_to_lie1";

    // A figure lying down has its head off to one side: the circle goes there, below where the head was.
    static readonly Vector2 LyingOffset = new(2.1f, -1.7f);

    // A pet has no head holder; its middle is about this far up.
    static readonly Vector2 PetAnchor = new(0, 1);

    // Off the pitch a football loses its fourth emote; off the court a basketball its sixth, fifth and fourth.
    const int SoccerPitchEmote = 3;
    static readonly int[] BasketCourtEmotes = [5, 4, 3];

    readonly List<Collider> probed = [];

    public void ShowCurrentTab()
    {
        if (emoView.currentSelectedCharacter is not { } figure)
        {
            myRectTrans.LocalPosition = Vector2.Zero;
            NotShowTabAnymore();
            return;
        }
        Place(figure, isLyingToo: true);
        if (emoTabs.Count == 0)
        {
            NotShowTabAnymore();
            return;
        }
        Circle.Show();
        buttonHighlight?.Show();
        foreach (var old in circleEmoNextIcon.Children) Discard(old);
        for (var slot = 0; slot < circleEmoSet.Length; slot++) Empty(slot);
        if (currentTab >= emoTabs.Count || currentTab < 0) currentTab = 0;

        var tab = emoTabs[currentTab];
        var playing = figure.SavedAnim;
        for (var slot = 0; slot < tab.listEmo.Count && slot < circleEmoSet.Length; slot++)
        {
            var emo = tab.listEmo[slot];
            emoView.standardEmoButton.Create(Stage, Holder(slot)).Need<EmoButton>().SetUpEmoButton(emo, tab.item);
            circleEmoSet[slot].Node.Show();
            if (IsPlaying(playing, emo.animationName)) circleEmoSet[slot].Drawing = hightlightColor[slot];
        }

        var isSingle = emoTabs.Count == 1;
        (isSingle ? close : next).Create(Stage, circleEmoNextIcon).Need<Button>().Clicked.Add(this, isSingle ? CloseTab : NextTab);
        emoView.emoIcon.Node.Show(!isSingle);
        previous?.Node.Show(!isSingle);
        if (!isSingle) emoView.ShowTabIcon(emoView.emoIcon, emoTabs[(currentTab + 1) % emoTabs.Count]);
        emoView.ShowTabIcon(emoView.emoIconBelow, tab);
        animator?.Play(OpeningState);
    }

    /// <summary>Lights the slot of the emote being played and puts the circle back beside the figure.</summary>
    public void Recheck_Hightlight()
    {
        for (var slot = 0; slot < circleEmoSet.Length; slot++) circleEmoSet[slot].Drawing = normalCorlor[slot];
        if (emoView.currentSelectedCharacter is not { } figure) return;
        if (currentTab < emoTabs.Count)
        {
            var playing = figure.SavedAnim;
            for (var slot = 0; slot < emoTabs[currentTab].listEmo.Count && slot < circleEmoSet.Length; slot++)
            {
                if (ButtonIn(slot) is not { } button)
                {
                    ShowCurrentTab();
                    return;
                }
                if (!button.RecheckHighlight(playing)) continue;
                circleEmoSet[slot].Drawing = hightlightColor[slot];
                break;
            }
        }
        Place(figure, isLyingToo: false);
    }

    /// <summary>Leaves out the ball emotes that need a pitch or a court when the figure is on neither.</summary>
    public List<Emo> CheckSpecial(ObjectBase item, List<Emo> listEmo)
    {
        if (emoView.currentSelectedCharacter is not { } figure) return listEmo;
        bool IsOn(Layers field) => Stage.Physics.Ray(figure.Node.Position, new Vector2(0, -FieldProbe), field, probed).Count > 0;
        int[] leftOut = item.objectID switch
        {
            ID.StadiumSoccerBall when !IsOn(footballFieldLayer) => [SoccerPitchEmote],
            ID.StadiumBasketBall when !IsOn(basketballFieldLayer) => BasketCourtEmotes,
            _ => [],
        };
        // A shorter table than the ball needs simply has fewer emotes to leave out.
        foreach (var index in leftOut.Where(index => index < listEmo.Count)) listEmo.RemoveAt(index);
        return listEmo;
    }

    // Its lit picture also goes to the emote that a sitting or lying figure is still settling into.
    static bool IsPlaying(string playing, string emote) =>
        playing == emote || (playing, emote) is ("idle_to_sit", "sit1") or ("idle_to_lie1", "lie1");

    void Empty(int slot)
    {
        var image = circleEmoSet[slot];
        image.Drawing = normalCorlor[slot];
        foreach (var button in Holder(slot).Children) Discard(button);
        image.Node.Hide();
    }

    Node Holder(int slot) => circleEmoSet[slot].Node.Children[0];

    EmoButton? ButtonIn(int slot) =>
        Holder(slot).Children.Where(child => child.IsShown).Select(child => child.Get<EmoButton>()).FirstOrDefault();

    // Gone at the end of the tick, and out of the way of the new one before that.
    static void Discard(Node button)
    {
        button.Hide();
        button.Destroy();
    }

    void CloseTab()
    {
        HideEmoTab();
        InstanceBgm.instance.PlayClickSFX();
    }

    void Place(CharacterAnimationHandle figure, bool isLyingToo)
    {
        var at = Stage.View.FromWorld(AnchorOf(figure, isLyingToo));
        var margin = new Vector2(marginSize * View.Height / MarginViewPixels);
        var area = Stage.View.Area;
        myRectTrans.Position = Vector2.Clamp(at, area.Min + margin, area.Max - margin);
    }

    static Vector2 AnchorOf(CharacterAnimationHandle figure, bool isLyingToo)
    {
        if (figure.isPet) return figure.Node.Position + PetAnchor;
        var character = figure.characterObject;
        var head = character.head?.contentObject?.Node.Position ?? character.Node.Position;
        if (!isLyingToo || character.rig.Current?.Name != LyingDown) return head;
        var facesRight = ((character.Node.Yaw % 360) + 360) % 360 == 0;
        return head + (facesRight ? LyingOffset : LyingOffset with { X = -LyingOffset.X });
    }
}
