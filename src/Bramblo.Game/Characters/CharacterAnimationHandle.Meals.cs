/*
 * Starts a meal by marking the figure as eating, putting the item in its hand and playing a timed
 * animation. DrinkTheDrink or EatTheFood ends it, and does so once, because each clears isEating
 * and currentFood.
 */
namespace Bramblo.Game.Characters;

// Eating and drinking: the food goes into the hand, and the animation's own event says when it is gone.
public partial class CharacterAnimationHandle
{
    const float DrinkSeconds = 2.4f;
    const float EatSeconds = 1.73f;

    public ObjectBase? currentFood;

    public void CallAnimationDrink(ObjectBase drink)
    {
        isEating = true;
        Hold(drink);
        CallAnimWithTransaction("drink", "idle", DrinkSeconds, isResetFace: true, isLoop: true);
        currentFood = drink;
    }

    public void CallAnimationEat(ObjectBase food, string eatAnim, string idleAfter)
    {
        isEating = true;
        Hold(food);
        currentFood = food;
        CallAnimWithTransaction(eatAnim, idleAfter, EatSeconds, isResetFace: true, isLoop: true);
    }

    public void DrinkTheDrink()
    {
        // CallIdle clears isEating but not currentFood, so after an interrupted meal a late call
        // stops here and the item is left alone.
        if (!isEating || currentFood is not { } drink) return;
        isEating = false;
        drink.OffState(false);
        currentFood = null;
    }

    public void EatTheFood()
    {
        if (!isEating || currentFood is not { } food) return;
        isEating = false;
        currentFood = null;
        food.Node.Destroy();
    }

    void Hold(ObjectBase item)
    {
        if (characterObject.eventHandle is { } events)
        {
            // Without an event handle, the item is fixed to the first hand instead, unless it is
            // there already.
            if (item.isFood) events.HoldFood(item);
            else events.HoldDrink(item);
        }
        else if (characterObject.hand is [{ contentObject: { } hand }, ..] && item.parentCache != hand) item.dragAndDrop?.SetFixPosition(hand);
    }
}
