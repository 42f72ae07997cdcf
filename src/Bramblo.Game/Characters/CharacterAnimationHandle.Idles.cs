/*
 * Turns a kind of place into a transition, an idle and the seconds between them, which CallIdle
 * then plays. ChooseIdle starts no pose itself: it fills the three fields through Choose and its
 * helpers, or lets Keep hold on to a fitting pose. It reads isPutDownStand and isFallLanding,
 * which CallIdle clears afterwards, so the choice has to come before the clearing.
 */
namespace Bramblo.Game.Characters;

// The pose each place plays, and the transition into it.
public partial class CharacterAnimationHandle
{
    /// <summary>
    /// These are the waits before the idle replaces the transition, so a value shorter than the
    /// animation cuts it off.
    /// </summary>
    const float SitSeconds = 0.53f;
    const float LieSeconds = 0.66f;
    const float PutDownSeconds = 0.66f;
    const float BathSeconds = 0.33f;

    /// <summary>Every animation that an idle pose or a fall may play.</summary>
    static readonly string[] Played =
    [
        "idle", "hold", "put_down", "landing_start", "landing_fall", "idle_to_sit", "sit1", "idle_to_lie1", "lie1",
        "sit_toilet1", "idle_to_sit_bathtab", "sit_bathtub", "pose_floor2_mall_1", "hold_cake_tray", "hold_pet",
        "student_sit", "sit_in_xediendung", "jump2", "scan", "onsen", "sit_spa", "idle_underwater", "drum1", "surfing1",
    ];

    string Current => characterObject.currentAnim;

    bool Has(string marker) => Current.Contains(marker, StringComparison.Ordinal);

    /// <summary>Sets the idle and its transition; says whether the face is reset once the idle plays.</summary>
    bool ChooseIdle(Idle_Type type)
    {
        // Tested before the switch, so a landing wins over the bounce of being put down. A figure
        // that falls into another place, such as a chair, takes that place's pose instead.
        if (isFallLanding && type == Idle_Type.Stand)
        {
            Choose("landing_fall", "idle", LandingSeconds);
            InstanceBgm.instance.PlaySoundFX(InstanceBgm.instance.playerFalldown, loop: false);
            return true;
        }
        switch (type)
        {
            case Idle_Type.Stand or Idle_Type.DivingBoard or Idle_Type.PipeSlider:
                PutDownAfterHanging();
                // No name in Played contains this marker, so those poses are not kept and the
                // default is chosen anew.
                return Stand("nothing@", "idle");
            case Idle_Type.Sit:
                // The name idle_to_sit contains the marker too, but it is the way into a pose and
                // must not be kept as the idle. Other sitting poses, such as student_sit, are
                // kept.
                if (Has("sit") && Current != "idle_to_sit") Keep();
                else Sit("sit1");
                return true;
            case Idle_Type.Lie:
                // Asks the rig, not the record, because Play records idle_to_lie1 as lie1 already.
                // A figure that is lying gets lie1 as its transition and does not lie down a
                // second time.
                Choose(Rig.Current?.Name.Contains("lie", StringComparison.Ordinal) == true ? "lie1" : "idle_to_lie1", "lie1", LieSeconds);
                return false;
            case Idle_Type.Hang:
                Choose("hold", "hold", 0);
                return false;
            case Idle_Type.Sit_Toilet:
                Choose("sit_toilet1", "sit_toilet1", 0);
                return true;
            case Idle_Type.Lie_Bath:
                Choose("idle_to_sit_bathtab", "sit_bathtub", BathSeconds);
                return false;
            case Idle_Type.DancingCarpet or Idle_Type.LNYPoseSlot or Idle_Type.Jumping:
                var pose = type == Idle_Type.Jumping ? "jump2" : "idle";
                // Here isPutDownStand is taken as it stands, not worked out from the last place.
                // While it is set, a fall onto the dancing carpet shows landing_fall, and the
                // other cases show put_down.
                if (!isPutDownStand) Choose(pose, pose, 0);
                else Choose(isFallLanding && type == Idle_Type.DancingCarpet ? "landing_fall" : "put_down", pose, PutDownSeconds);
                return true;
            case Idle_Type.Casher: return SitRule("cash", alsoSit: false);
            case Idle_Type.YogaCarpet or Idle_Type.FootballField:
                // Stand answers true, so its answer is dropped here to leave the face alone after
                // the bounce.
                Stand("nothing@", "idle");
                return false;
            case Idle_Type.Stadium_Seating: return SitRule("covu", alsoSit: true);
            case Idle_Type.Stadium_Penalty: return Stand("nothing@", "idle");
            case Idle_Type.Stadium_GoalKeeper: return Stand("gk_idle", "idle");
            case Idle_Type.Sit_Student:
                if (Has("student")) Keep();
                else Sit("student_sit");
                return true;
            case Idle_Type.Sit_Teacher: return SitRule("sit", alsoSit: false);
            case Idle_Type.Teacher_Place: return StandAfterHanging("teacher", "idle");
            case Idle_Type.Sit_Piano:
                if (Has("piano")) Keep();
                else Sit("sit1");
                DropHeld();
                return true;
            case Idle_Type.MallPoseSlot: return StandAfterHanging("pose", "idle");
            case Idle_Type.Mall2PoseSlot:
                if (Has("pose")) Keep();
                else Choose("pose_floor2_mall_1", "pose_floor2_mall_1", SitSeconds);
                return true;
            case Idle_Type.HoldTray: return StandAfterHanging("tray", "hold_cake_tray");
            case Idle_Type.Pet_Hold:
                // Cleared before Stand reads it, so that a figure holding a pet does not play
                // put_down.
                isPutDownStand = false;
                return Stand("on_hand", "hold_pet");
            case Idle_Type.UnicornRound: return SitRule("unicorn", alsoSit: true);
            case Idle_Type.CorgiRail: return SitRule("tauluon", alsoSit: true);
            case Idle_Type.UFO_Sit:
                Sit("sit_in_xediendung");
                return true;
            case Idle_Type.Sit_NoEmo:
                Sit("sit1");
                return true;
            case Idle_Type.FrontOfMirror: return StandAfterHanging("mirror", "idle");
            case Idle_Type.Lie_NoEmo:
                // Once scan is on the rig it serves as its own transition, so the figure does not
                // lie down again.
                Choose(Rig.Current?.Name.Contains("scan", StringComparison.Ordinal) == true ? "scan" : "idle_to_lie1", "scan", LieSeconds);
                return false;
            case Idle_Type.Electric_scale: return StandAfterHanging("can", "idle");
            case Idle_Type.Spa_Onsen:
                Choose("onsen", "onsen", 0);
                return true;
            case Idle_Type.Sit_Nail:
                Sit("sit_spa");
                return true;
            case Idle_Type.Idle_Water:
                if (Has("swim")) Keep();
                else Choose("idle_underwater", "idle_underwater", 0);
                return true;
            // This guarded case must stay above the plain one. Without a waterHang, or with its
            // water check false, the figure stands in the buoy instead of floating.
            case Idle_Type.SwimingBuoy when waterHang?.isWaterCheck == true:
                if (Has("float")) Keep();
                else Choose("float1", "float1", 0);
                return true;
            case Idle_Type.SwimingBuoy: return StandAfterHanging("nothing@", "idle");
            case Idle_Type.SurfBoard:
                if (Has("surfing")) Keep();
                else Choose("surfing1", "surfing1", 0);
                return true;
            case Idle_Type.WoodenHorse: return SitRule("horse", alsoSit: false);
            case Idle_Type.Drum:
                DropHeld();
                if (Has("drum")) Keep();
                else Sit("drum1");
                return true;
            default:
                // The pets' own places: what played last plays again.
                return true;
        }
    }

    /// <summary>Both hands are needed for playing: what they hold falls from where it is.</summary>
    void DropHeld()
    {
        foreach (var hand in characterObject.hand) hand.contentObject?.GetItemInside()?.DropThisObjectOutside(isDrop: true);
    }

    /// <summary>
    /// With 0 seconds the idle starts at once: the transition goes unused, and so does ChooseIdle's
    /// answer about the face, which only WaitAnimation acts on.
    /// </summary>
    void Choose(string transition, string idle, float seconds) => (idleTransAnim, idleAnim, transTime) = (transition, idle, seconds);

    /// <summary>The pose that is playing stays; the transition is the one chosen last time.</summary>
    void Keep() => idleAnim = Current;

    void Sit(string pose) => Choose("idle_to_sit", pose, SitSeconds);

    bool SitRule(string marker, bool alsoSit)
    {
        // While sit1 plays, the stadium seat (covu, alsoSit) keeps it, but the cashier's chair
        // (cash, no alsoSit) goes through idle_to_sit again.
        if (Current != "" && (Has(marker) || (alsoSit && Has("sit")))) Keep();
        else Sit("sit1");
        return true;
    }

    /// <summary>A pose of its own stays; else the default, after the little bounce of being put down.</summary>
    bool Stand(string marker, string pose)
    {
        // With nothing recorded, only the idle is set. The transition and its seconds stay as last
        // chosen, and their fields start out as an empty name and 0.
        if (Current == "") idleAnim = WearsHeadphones ? "headphone" : pose;
        else if (Has(marker)) Keep();
        else if (isPutDownStand) Choose("put_down", WearsHeadphones ? "headphone" : pose, PutDownSeconds);
        else Choose(pose, WearsHeadphones ? "headphone" : pose, 0);
        return true;
    }

    /// <summary>A figure with headphones on listens to them wherever it stands.</summary>
    bool WearsHeadphones => characterObject.head?.contentObject?.GetObjBaseInChild().Exists(each => each.objectID == ID.StudyHeadPhone) == true;

    bool StandAfterHanging(string marker, string pose)
    {
        // Has to come first, since Stand reads the flag that this sets.
        PutDownAfterHanging();
        return Stand(marker, pose);
    }

    /// <summary>
    /// Overwrites the flag either way. CallIdle without a type moves the current place into
    /// last_Idle_Type beforehand; the overload that takes a type leaves last_Idle_Type as it was.
    /// </summary>
    void PutDownAfterHanging() => isPutDownStand = last_Idle_Type == Idle_Type.Hang;
}
