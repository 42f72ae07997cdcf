using Bramblo.Game.Characters.Parts;

namespace Bramblo.Game.Characters.Events;

/// <summary>
/// Turns a figure's animation events into what its hands do: the emote's thing goes into a hand at a grip, the hand
/// follows a bone while the animation plays, draws in front or behind, and a sound or a house thing joins in.
/// </summary>
public sealed partial class CharacterEventHandle : Component
{
    public const int RestOrder = 102;

    /// <summary>The violin's place in hand 0, also once an animation has moved it.</summary>
    public static readonly Vector2 ViolinInLeftHand = new(0.23f, 0.87f);

    public const float ViolinInLeftHandAngle = 28.2f;

    public required CharacterAnimationHandle anim;

    /// <summary>The two hands' bone followers, which carry their holders, and the bones they follow at rest.</summary>
    public BoneFollower[] handfollow = [];
    public string[] handfollowDefault = [];

    /// <summary>Grips by name; the held-item events and the figure's own holds name them.</summary>
    public Dictionary<string, HeldGrip> grips = [];

    /// <summary>The events that put the emote's thing in a hand.</summary>
    public Dictionary<string, HeldEvent> heldEvents = [];

    public Sound[] pianoClip = [], violinClip = [], guitarClip = [];
    public Sound? sleepSFXClip, eatSFXClip, grabSFXClip, cameraShootSFXClip;
    public Speaker? sfxSource;

    /// <summary>Shown while drumming.</summary>
    public Node[] drumStick = [];

    /// <summary>Which thing the pet-costume cotton becomes: 0 a hat, 1 a pet hat, 2 a pet necklace.</summary>
    public int currentCostumeMake = -1;

    /// <summary>The cotton held with the costume scissors.</summary>
    public ObjectBase? cottonObject;

    public string currentEvent = "";

    /// <summary>House things in use, let go when the hands go back to rest.</summary>
    public IAnimOn? currentBook, currentGamingHandle;
    public ObjectBase? currentPet;
    public IViolin? currentViolin;

    /// <summary>Played by the figure's code rather than by an emote.</summary>
    static readonly string[] Animations =
        ["eat", "eat2", "drink", "dance", "celebrate", "jump_diving_start", "jump_diving_up", "jump_diving_down1", "jump_diving_down2",
        "jump_diving_down3"];

    /// <summary>Put on by name: every makeup of the six sets, and the hat the costume scissors make.</summary>
    static readonly string[] SkinsNamed =
    [
        "Shirt/Shirt1", "Skirt/Skirt1", "Hat/Hat_TaiMeo",
        .. from set in (string[])["Eye/Eye_MakeupStore", "Face/Face_MakeupStore", "Sticker/Sticker_MakeupStore", "Mouth/Mouth_Lipstick_MakupStore", "Eyelid/Eyelid_MakeupStore", "Cheek/Cheek_MakeupStore"]
           from number in Enumerable.Range(1, 6)
           select set + number,
    ];

    CharacterObject Figure => anim.characterObject;

    ObjectBase? Item => anim.currentItem;

    HandObject? Holder(int hand) => Figure.hand.ElementAtOrDefault(hand)?.contentObject;

    public HeldGrip? Grip(string name) => grips.GetValueOrDefault(name);

    public override void Check(Inspection inspection)
    {
        var rig = Figure.rig;
        inspection.NeedsPieces(rig, grips.Values.Select(grip => grip.bone).Where(bone => bone != ""));
        inspection.NeedsPieces(rig, handfollowDefault);
        inspection.NeedsAnimations(rig, Animations);
        inspection.NeedsEvent(rig, "slap", "eat", "eat2");
        inspection.NeedsEvent(rig, "drink", "drink");
        inspection.NeedsSkins(rig, SkinsNamed);
        inspection.Require(pianoClip.Length >= 4 && violinClip.Length >= 2 && guitarClip.Length >= 3,
            "the figure needs four piano clips, two violin clips and three guitar clips");
        foreach (var (name, held) in heldEvents)
        {
            inspection.Require(grips.ContainsKey(held.grip), $"the event '{name}' names no grip: '{held.grip}'");
            inspection.Require(held.hand is 0 or 1, $"the event '{name}' names no hand: {held.hand}");
        }
    }

    public void PlayGrab() => PlaySound(grabSFXClip, isLoop: false);

    public void PlaySound(Sound? clip, bool isLoop)
    {
        if (sfxSource is null) return;
        sfxSource.Stop();
        sfxSource.Volume = Stage.EffectsVolume();
        sfxSource.Sound = clip;
        sfxSource.Loop = isLoop;
        if (clip is not null) sfxSource.Play();
    }

    public void LayerSet(int layerIndex, int hand) => Holder(hand)?.SetOrderLayer(layerIndex);

    /// <summary>The emote's thing goes into a hand at the grip; the other hand, if named, lets go of its own.</summary>
    public void FixPosition(int handWillHold, HeldGrip posFix, int dropAt, bool followsBone)
    {
        if (Item is not { } item || Holder(handWillHold) is not { } holder || Figure.hand[handWillHold] is not { } part) return;
        if (item.parentCache != holder)
        {
            part.DropItemOnHand(true);
            part.SetFixItemOnHand(item);
            part.EmoAutoInit(item);
            anim.currentItem = item;
        }
        if (followsBone && posFix.bone != "") Follow(handWillHold, posFix.bone, withTurn: true);
        else SetHandDefault();
        PlaceAt(item, posFix, followsBone);
        if (dropAt >= 0) Figure.hand.ElementAtOrDefault(dropAt)?.DropItemOnHand(true);
    }

    /// <summary>Moves the emote's thing from one hand to the other.</summary>
    public void ChangeHand(int handWillHold, int dropAt)
    {
        if (Item is not { } item || Holder(handWillHold) is not { } holder || item.parentCache == holder) return;
        Figure.hand[dropAt].contentObject?.DropItemInside(false);
        Figure.hand[handWillHold].SetFixItemOnHand(item);
    }

    public void SetHandDefault()
    {
        sfxSource?.Stop();
        for (var i = 0; i < handfollow.Length; i++)
        {
            Follow(i, handfollowDefault.ElementAtOrDefault(i) ?? handfollow[i].Bone, withTurn: false);
            handfollow[i].Node.Angle = 0;
        }
        currentBook?.AnimOn(false);
        currentBook = null;
        if (currentPet is { } pet)
        {
            currentPet = null;
            ReleasePet(pet);
        }
        else if (currentGamingHandle is { } pad)
        {
            currentGamingHandle = null;
            pad.AnimOn(false);
        }
        else if (currentViolin is { } violin)
        {
            currentViolin = null;
            violin.ResetViolinString();
        }
        for (var i = 0; i < handfollow.Length; i++) LayerSet(RestOrder, i);
    }

    /// <summary>The held thing back at rest in its holder, and the drum sticks away.</summary>
    public void ResetObjectOnHand()
    {
        SetOfAllPartObject();
        if (Item is not { } item) return;
        if (item.objectID == ID.MallViolin) (item.Node.LocalPosition, item.Node.Angle) = (ViolinInLeftHand, ViolinInLeftHandAngle);
        else (item.Node.LocalPosition, item.Node.WorldAngle) = (Vector2.Zero, 0);
        item.KeepPlace();
    }

    public void SetOfAllPartObject()
    {
        foreach (var stick in drumStick) stick.Hide();
    }

    public void SetFixDrum()
    {
        DropBoth();
        foreach (var stick in drumStick) stick.Show();
    }

    void Follow(int hand, string bone, bool withTurn)
    {
        if (hand >= handfollow.Length) return;
        var follower = handfollow[hand];
        (follower.FollowsAngle, follower.FollowsScale) = (withTurn, withTurn);
        follower.Bone = bone;
    }

    /// <summary>On a bone, the grip is a place in the hand's holder; at rest it is a place on the figure.</summary>
    void PlaceAt(ObjectBase item, HeldGrip grip, bool onBone)
    {
        if (onBone && grip.bone != "") (item.Node.LocalPosition, item.Node.Angle) = (grip.at, grip.angle);
        else (item.Node.Position, item.Node.WorldAngle) = (Figure.Node.ToWorld(grip.at), grip.angle);
        item.KeepPlace();
    }

    void DropBoth()
    {
        foreach (var part in Figure.hand) part.DropItemOnHand(true);
    }
}
