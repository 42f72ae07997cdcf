/*
 * Each hold names a grip and passes its thing to TakeInto, which puts it into the hand's holder,
 * lets the hand follow a bone if asked and places the thing; HoldViolin alone hands its thing
 * straight to the hand. The drawing order is set once the thing is in. Holds that need free hands
 * call DropBoth first. A pet nearby is not held at all: it is placed beside the figure and
 * remembered in currentPet.
 */
namespace Bramblo.Game.Characters.Events;

// What the body parts and the animation controller put in the hands outside an emote.
public sealed partial class CharacterEventHandle
{
    const int HeldOrder = 21, FoodOrder = 11, CarriedPetOrder = 25;

    public void HoldFood(ObjectBase food)
    {
        // With no current item, FixPosition and ChangeHand do nothing, so they leave the food
        // where it is put here.
        anim.currentItem = null;
        TakeInto(0, food, "foodPos", followDefault: true);
        LayerSet(FoodOrder, 0);
    }

    public void HoldDrink(ObjectBase drink)
    {
        TakeInto(0, drink, "drinkPos", followDefault: false);
        LayerSet(HeldOrder, 0);
    }

    public bool HoldFootBall(ObjectBase ball)
    {
        DropBoth();
        TakeInto(0, ball, "footballPos", followDefault: false);
        LayerSet(HeldOrder, 0);
        Figure.hand[0].EmoAutoInit(ball);
        anim.CallIdle();
        return true;
    }

    public void HoldTray(ObjectBase tray)
    {
        DropBoth();
        // The tray is placed relative to the figure, and hand 1 keeps the bone it was following.
        if (Grip("trayPos") is { } grip) TakeInto(1, tray, grip, follows: false);
        LayerSet(HeldOrder, 1);
        anim.CallIdle();
    }

    public void HoldPet(ObjectBase pet)
    {
        DropBoth();
        SetPetPos(pet);
        Figure.hand[0].EmoAutoInit(pet);
        anim.CallIdle();
    }

    public void SetPetPos(ObjectBase pet)
    {
        TakeInto(0, pet, "petPos", followDefault: false);
        LayerSet(CarriedPetOrder, 0);
    }

    public void HoldViolin(ObjectBase violin)
    {
        DropBoth();
        if (Figure.hand.ElementAtOrDefault(1) is { } hand) hand.SetFixItemOnHand(violin);
        anim.currentItem = null;
        LayerSet(HeldOrder, 0);
        Figure.hand[1].EmoAutoInit(violin);
        anim.CallIdle();
        PlayGrab();
    }

    /// <summary>
    /// Takes the thing into a hand at a grip. The hand follows the grip's bone, or its bone at rest with the bone's
    /// turn and size as well.
    /// </summary>
    void TakeInto(int hand, ObjectBase item, string gripName, bool followDefault)
    {
        if (Grip(gripName) is not { } grip) return;
        // A new grip is made because the one in the table is shared; changing its bone there would
        // alter later holds.
        if (followDefault) grip = new HeldGrip { bone = handfollowDefault.ElementAtOrDefault(hand) ?? "", at = grip.at, angle = grip.angle };
        TakeInto(hand, item, grip, follows: true);
    }

    void TakeInto(int hand, ObjectBase item, HeldGrip grip, bool follows)
    {
        // A thing already in this holder is only placed again; otherwise whatever else the holder
        // has is dropped first.
        if (Figure.hand.ElementAtOrDefault(hand) is not { contentObject: { } holder } part) return;
        if (item.parentCache != holder)
        {
            if (holder.GetItemInside() is { } other && other != item) part.DropItemOnHand(true);
            part.SetFixItemOnHand(item);
        }
        if (follows && grip.bone != "") Follow(hand, grip.bone, withTurn: true);
        PlaceAt(item, grip, follows);
    }

    /// <summary>A pet nearby joins in: it stands where the figure can reach it and plays the same animation.</summary>
    void PlayWithPetNear()
    {
        DropBoth();
        if (!anim.GetPetAround() || anim.nearPet is not { } pet) return;
        // Read before the drop, so that the new place is saved below only for a pet that was taken
        // out of something.
        var wasInside = pet.parentCache is not null;
        if (wasInside) pet.DropThisObjectOutside(false);
        // SetHandDefault lets go of the pet kept here.
        currentPet = pet;
        if (Grip("petNearPos") is { } grip) PlaceAt(pet, grip, onBone: false);
        pet.SetOrderLayer(0);
        pet.RemoveMask();
        if (wasInside) pet.SavePosObject();
        pet.Node.Get<IPlaysAlong>()?.PlayAlong(Figure, Figure.currentAnim);
    }

    void PetPlaysAlong(ObjectBase pet) => pet.Node.Get<IPlaysAlong>()?.PlayAlong(Figure, Figure.currentAnim);

    static void ReleasePet(ObjectBase pet) => pet.Node.Get<IPlaysAlong>()?.LetGo();
}
