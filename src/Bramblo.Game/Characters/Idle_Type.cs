namespace Bramblo.Game.Characters;

/// <summary>The pose a figure's place asks for. The numbers are saved and read by the water code, so keep the order.</summary>
public enum Idle_Type
{
    Stand, Sit, Lie, Hang, Sit_Toilet, Lie_Bath, DancingCarpet, Casher, LNYPoseSlot, YogaCarpet, FootballField,
    Stadium_Seating, Stadium_GoalKeeper, Stadium_Penalty, Sit_Student, Sit_Teacher, Teacher_Place, Sit_Piano,
    MallPoseSlot, Mall2PoseSlot, HoldTray, Pet_Hold, UnicornRound, CorgiRail, UFO_Sit, Jumping, Climb, Sit_NoEmo,
    FrontOfMirror, Lie_NoEmo, Electric_scale, Pet_Pillow, Pet_Pool, Pet_Tower, Pet_Tube, Pet_Tube2, Pet_TubeUp,
    Spa_Onsen, Sit_Nail, Idle_Water, SwimingBuoy, SurfBoard, DivingBoard, PipeSlider, WoodenHorse, Drum,
}
