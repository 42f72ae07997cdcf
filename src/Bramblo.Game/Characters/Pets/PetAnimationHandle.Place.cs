/*
 * Turns the thing a pet is in into a pose, and the pose into the idle to play. CheckCurrentPlace
 * stores the result of PlaceOf in current_Idle_Type, and CallIdle hands a pose to ChooseIdle. That
 * sets idleAnim and isPutDownStand, from which CallIdle then picks a landing or a direct start.
 */
using Bramblo.Game.Characters.Parts;

namespace Bramblo.Game.Characters.Pets;

// Which pose a pet's place asks for, and the animation of each pose.
public sealed partial class PetAnimationHandle
{
    /// <summary>
    /// The holder is matched by type before any objectID is looked at. An unlisted container gives
    /// Stand, the one pose in which the pet fidgets and eats.
    /// </summary>
    static Idle_Type PlaceOf(ObjectBase? container) => container switch
    {
        null => Idle_Type.Stand,
        HandObject => Idle_Type.Pet_Hold,
        _ => container.objectID switch
        {
            ID.Pet_Lie or ID.FancyPetTowerPart1 or ID.FancyPetTowerPart2 or ID.FancyPetTowerPart3 => Idle_Type.Lie,
            ID.Pet_Climb => Idle_Type.Climb,
            ID.Pet_Jump => Idle_Type.Jumping,
            ID.Sit_Obj_NoEmo => Idle_Type.Sit_NoEmo,
            ID.FancyPetMirror => Idle_Type.FrontOfMirror,
            ID.FancyPetPillow1 or ID.FancyPetPillow2 => Idle_Type.Pet_Pillow,
            ID.FancyPetPool_Sit1 or ID.FancyPetPool_Sit2 or ID.FancyPetPool_Sit3 => Idle_Type.Pet_Pool,
            ID.FancyPetTubeInside1 => Idle_Type.Pet_Tube,
            ID.FancyPetTubeInside2 => Idle_Type.Pet_Tube2,
            ID.FancyPetTubeInside3 => Idle_Type.Pet_TubeUp,
            ID.FancyPetTowerInside => Idle_Type.Pet_Tower,
            _ => Idle_Type.Stand,
        },
    };

    /// <summary>Sets the idle animation of the pose; one the table does not know keeps the last.</summary>
    void ChooseIdle(Idle_Type type)
    {
        switch (type)
        {
            // CallIdle updates last_Idle_Type only after this call, so it still names the previous
            // pose here: Hang then Stand plays "landing" for 0.533 seconds before "idle1", while
            // Lie then Stand starts "idle1" at once.
            case Idle_Type.Stand or Idle_Type.Sit_NoEmo or Idle_Type.FrontOfMirror or Idle_Type.Pet_Pillow or Idle_Type.Pet_Pool
                or Idle_Type.Pet_Tower:
                (idleAnim, isPutDownStand) = (Idle, last_Idle_Type == Idle_Type.Hang);
                break;
            case Idle_Type.Lie: (idleAnim, isPutDownStand) = ("lie", false); break;
            // PlaceOf never yields Hang; StartDrag passes it in directly.
            case Idle_Type.Hang: (idleAnim, isPutDownStand) = ("hold", false); break;
            case Idle_Type.Pet_Hold: (idleAnim, isPutDownStand) = ("cham_hold", false); break;
            case Idle_Type.Jumping: (idleAnim, isPutDownStand) = ("jump1", false); break;
            case Idle_Type.Climb: (idleAnim, isPutDownStand) = ("climb", false); break;
            case Idle_Type.Pet_Tube or Idle_Type.Pet_Tube2: (idleAnim, isPutDownStand) = ("pet_ong_idle", false); break;
            case Idle_Type.Pet_TubeUp: (idleAnim, isPutDownStand) = ("pet_ong_4_up_idle", false); break;
        }
    }
}
