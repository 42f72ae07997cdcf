/*
 * Decides from the figure's idle pose whether the mouth takes a dropped item, then starts the
 * matching drink or eat animation, or returns false to refuse it.
 */
namespace Bramblo.Game.Characters.Parts;

// The mouth eats what is cooked and drinks what is poured; a seated figure eats but does not drink.
public partial class CharacterBodyPart
{
    public virtual bool CheckEatingItem(ObjectBase item)
    {
        var place = characterAnimation.current_Idle_Type;
        if (place is not (Idle_Type.Stand or Idle_Type.Sit or Idle_Type.FootballField or Idle_Type.Stadium_GoalKeeper)) return false;
        var seated = place == Idle_Type.Sit;
        if (!seated && IsDrink(item))
        {
            // A drink that is not on is refused here without being tried as food. Seated figures
            // skip this branch, so they take a drink only if it is also cooked food.
            if (!item.isOn) return false;
            characterAnimation.CallAnimationDrink(item);
            Events?.PlayGrab();
            return true;
        }
        if (!item.isFood || !item.isCooked) return false;
        if (seated) characterAnimation.CallAnimationEat(item, "eat2", "sit1");
        else characterAnimation.CallAnimationEat(item, "eat", "idle");
        Events?.PlayGrab();
        return true;
    }

    /// <summary>
    /// Without the scene's emote panel, nothing counts as a drink.
    /// </summary>
    static bool IsDrink(ObjectBase item) => SceneSocialControl.Present?.emoControlView?.drinkId.Contains(item.objectID) == true;
}
