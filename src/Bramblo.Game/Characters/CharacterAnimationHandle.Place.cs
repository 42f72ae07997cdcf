/*
 * Works out the idle type that CheckCurrentPlace stores and CallIdle acts on. A container that
 * TypeOf knows decides alone; otherwise water is asked, then the hands, and Stand is what remains.
 * A new kind of place needs a line in TypeOf and a case in ChooseIdle, whose default only repeats
 * the last choice.
 */
using Bramblo.Game.Core.Objects.Water;

namespace Bramblo.Game.Characters;

// Which pose a place asks for: the container's kind first, then what the hands hold.
public partial class CharacterAnimationHandle
{
    static Idle_Type PlaceOf(CharacterObject figure, WaterHangPos? water)
    {
        if (figure.parentCache is { } container)
        {
            // Matched by part of the name, so any kind of buoy counts. TypeOf lists none of them
            // and would answer Stand.
            if (container.objectID.ToString().Contains("SwimingBuoy", StringComparison.Ordinal)) return Idle_Type.SwimingBuoy;
            // Stand here means that the container asks for no pose, so a figure in an unlisted one
            // can still get HoldTray.
            if (TypeOf(container.objectID) is var type and not Idle_Type.Stand) return type;
        }
        // Comes before the hands: a figure in water with a tray gets Idle_Water.
        if (water?.currentWaterEffect is not null) return Idle_Type.Idle_Water;
        // The tray is tried first, so a pet in hand 0 and a tray in hand 1 give HoldTray.
        // KeepsHands looks for them in the same hands, and the two must agree or CallIdle resets
        // what the pose is holding.
        var held = (figure.HeldIn(0)?.objectID, figure.HeldIn(1)?.objectID);
        return held switch
        {
            (_, ID.Tray1 or ID.Tray2) => Idle_Type.HoldTray,
            (ID.Pet_Obj, _) => Idle_Type.Pet_Hold,
            _ => Idle_Type.Stand,
        };
    }

    static Idle_Type TypeOf(ID kind) => kind switch
    {
        ID.Cushions or ID.Sit_Obj or ID.StudyChair1 or ID.StudyChair2 or ID.ClassChair or ID.HosChair or ID.HosWheelChair => Idle_Type.Sit,
        ID.Lie_Obj => Idle_Type.Lie,
        ID.Hang_Obj => Idle_Type.Hang,
        ID.Sit_Toilet_Obj => Idle_Type.Sit_Toilet,
        ID.Bathub_Lie_Obj => Idle_Type.Lie_Bath,
        ID.CarpetAudition or ID.C_CarpetAudition => Idle_Type.DancingCarpet,
        ID.Pet_Jump or ID.C_Trampoline => Idle_Type.Jumping,
        ID.Sit_Obj_NoEmo => Idle_Type.Sit_NoEmo,
        ID.BackDropSlot1 or ID.BackDropSlot2 => Idle_Type.LNYPoseSlot,
        ID.Casher_Sit_Chair => Idle_Type.Casher,
        ID.StadiumCarpet => Idle_Type.YogaCarpet,
        ID.StadiumFootballField => Idle_Type.FootballField,
        ID.StadiumSeat => Idle_Type.Stadium_Seating,
        ID.StadiumGoalKeeperPlace => Idle_Type.Stadium_GoalKeeper,
        ID.StadiumPenaltyPlace => Idle_Type.Stadium_Penalty,
        ID.ClassTeacherStand => Idle_Type.Teacher_Place,
        ID.ClassTeacherSit => Idle_Type.Sit_Teacher,
        ID.ClassStudentSit => Idle_Type.Sit_Student,
        ID.PianoSit => Idle_Type.Sit_Piano,
        ID.MallPoseShot => Idle_Type.MallPoseSlot,
        ID.Mall2PoseShot => Idle_Type.Mall2PoseSlot,
        ID.UnicornGoRound => Idle_Type.UnicornRound,
        ID.CorgiRail => Idle_Type.CorgiRail,
        ID.UFO_Sit => Idle_Type.UFO_Sit,
        ID.MirrorPose => Idle_Type.FrontOfMirror,
        ID.HosElectronicScale => Idle_Type.Electric_scale,
        ID.HosMachineScan or ID.SpaMassage_Lie => Idle_Type.Lie_NoEmo,
        ID.SpaOnsen => Idle_Type.Spa_Onsen,
        ID.SpaNail_Sit => Idle_Type.Sit_Nail,
        ID.WaterParkSurfBoard => Idle_Type.SurfBoard,
        ID.DivingBoard => Idle_Type.DivingBoard,
        ID.PipeSlider => Idle_Type.PipeSlider,
        ID.C_Drum => Idle_Type.Drum,
        ID.C_WoodenHorse => Idle_Type.WoodenHorse,
        _ => Idle_Type.Stand,
    };
}
