/*
 * RunEvent looks an event up in heldEvents first, and only a name missing there reaches the
 * switch. RunHeld carries out a table entry: some effects come before FixPosition puts the current
 * item in its hand, the rest after. Some events leave state for later calls: currentEvent picks
 * the makeup in ApplyMakeUp, currentCostumeMake picks what AppearItem makes, and the book, game
 * pad and violin are kept until SetHandDefault lets them go.
 */
using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Characters.Events;

// The events an emote runs as it starts. Most put its thing in a hand; the table in the figure's data says how.
public sealed partial class CharacterEventHandle
{
    const int PetOrder = 19;

    public void RunEvent(string eventName)
    {
        // Ends a looping sound left by the previous event, such as sleep or piano, even if the new
        // event has none of its own.
        sfxSource?.Stop();
        currentEvent = eventName;
        if (heldEvents.TryGetValue(eventName, out var held))
        {
            RunHeld(held);
            return;
        }
        switch (eventName)
        {
            case "FirstHand":
                ChangeHand(0, 1);
                LayerSet(11, 0);
                break;
            case "SecondHand":
                ChangeHand(1, 0);
                LayerSet(11, 1);
                break;
            case "food" when Item is { } food:
                anim.CallAnimationEat(food, "eat", "idle");
                break;
            case "sleep":
                PlaySound(sleepSFXClip, isLoop: true);
                break;
            case "piano1" or "piano2":
                PlaySound(pianoClip.ElementAtOrDefault(eventName == "piano1" ? 0 : 1), isLoop: true);
                DropBoth();
                break;
            case "violin1" or "violin2":
                PlaySound(violinClip.ElementAtOrDefault(eventName == "violin1" ? 0 : 1), isLoop: true);
                SetFixViolin();
                break;
            case "drum":
                SetFixDrum();
                break;
            // Dancing anywhere but on these two carpets matches no case and does nothing here.
            case "dance" when Figure.parentCache?.objectID is ID.CarpetAudition or ID.C_CarpetAudition:
                Figure.parentCache.OnState(false);
                break;
            case "pipeSlider" when Figure.parentCache?.Node.Get<ISlide>() is { } slide:
                slide.PlaySlide(Figure);
                break;
            case "jumpDiving1" or "jumpDiving2" or "jumpDiving3":
                // The last character carries over: "jumpDiving2" plays "jump_diving_down2".
                PlayAnimJumpDown("jump_diving_down" + eventName[^1]);
                break;
            case "createCostume1" or "createCostume2" or "createCostume3":
                HoldFancyPetScissor();
                // Turns the digit into an index from 0: "createCostume2" gives '2' - '1' = 1, the
                // pet hat in CottonMakes.
                currentCostumeMake = eventName[^1] - '1';
                break;
            case "pet_uxo":
                PlayWithPetNear();
                break;
        }
    }

    void RunHeld(HeldEvent held)
    {
        // Without a current item or a known grip the whole event is skipped, its effects included.
        if (Item is not { } item || Grip(held.grip) is not { } grip) return;
        switch (held.also)
        {
            case HeldEffect.Turn when Figure.Node.Yaw == 0:
                Figure.FlipObject(true);
                break;
            case HeldEffect.SwitchOn:
                item.OnState(false);
                break;
            case HeldEffect.Lipstick:
                // Sprites count from 0 and skins from 1, so indexSprite 0 puts on the skin ending
                // in 1.
                SkinCustom.instance.SetSkin(Figure.characterBase, "Mouth/Mouth_Lipstick_MakupStore" + (item.indexSprite + 1));
                Figure.characterBase.SaveCharacter();
                break;
        }
        // A pet takes this fixed order, and the order in its table entry is not used.
        if (held.also == HeldEffect.PetPlays) LayerSet(PetOrder, held.hand);
        // 1 - hand is the other hand, which drops what it has: 0 gives 1, and 1 gives 0.
        FixPosition(held.hand, grip, 1 - held.hand, held.follows);
        // Set after FixPosition, because a grip that follows no bone goes through SetHandDefault,
        // which puts both hands back to RestOrder.
        if (held.also != HeldEffect.PetPlays) LayerSet(held.order, held.hand);
        // These effects also wait for FixPosition: SetHandDefault stops the sound source and
        // switches off the current book or game pad, so anything started sooner could be undone at
        // once.
        switch (held.also)
        {
            case HeldEffect.Loop or HeldEffect.Once:
                item.PlayAnimObject(held.also == HeldEffect.Loop);
                break;
            case HeldEffect.Book or HeldEffect.GamePad when item.Node.Get<IAnimOn>() is { } toy:
                toy.AnimOn(true);
                if (held.also == HeldEffect.Book) currentBook = toy;
                else currentGamingHandle = toy;
                break;
            case HeldEffect.Guitar:
                PlaySound(guitarClip.ElementAtOrDefault(held.tune), isLoop: true);
                break;
            case HeldEffect.Sparkler:
                item.StartEffect();
                break;
            case HeldEffect.PetPlays when item is { objectID: ID.Pet_Obj }:
                PetPlaysAlong(item);
                break;
        }
    }

    /// <summary>The violin under the chin in hand 0, its bow drawn by hand 1.</summary>
    public void SetFixViolin()
    {
        if (Grip("violinPos") is not { } grip || Item is not { } item) return;
        // With -1 no other hand is emptied here; hand 1 drops its thing below, once the item
        // proves to be a violin with a bow to draw.
        FixPosition(0, grip, -1, followsBone: true);
        LayerSet(9, 0);
        if (item.Node.Get<IViolin>() is not { } violin) return;
        currentViolin = violin;
        Figure.hand[1].DropItemOnHand(true);
        if (Grip("violinStickPos") is { } stick && violin.Bow is { } bow)
        {
            // The bow is placed in world terms from hand 1's follower, at the grip's offset and
            // with the grip's angle as its world angle.
            Follow(1, stick.bone, withTurn: true);
            (bow.Node.Position, bow.Node.WorldAngle) = (handfollow[1].Node.ToWorld(stick.at), stick.angle);
        }
        violin.PairViolinAnim(handfollow[1].Node);
        LayerSet(15, 1);
    }

    /// <summary>A costume made from cotton: the scissors in one hand, the cotton in the other.</summary>
    public void HoldFancyPetScissor()
    {
        // The scissors go into hand 1 and the cotton, if there is any, into hand 0. Each is put in
        // only when it is not there yet, so running the event again just places the scissors and
        // restarts their animation.
        if (Item is not { } scissors || Grip("scissorsSalonPos") is not { } grip) return;
        Follow(1, grip.bone, withTurn: true);
        if (scissors.parentCache != Holder(1)) Figure.hand[1].SetFixItemOnHand(scissors);
        PlaceAt(scissors, grip, onBone: true);
        if (cottonObject is { } cotton && cotton.parentCache != Holder(0)) Figure.hand[0].SetFixItemOnHand(cotton);
        scissors.PlayAnimObject(true);
    }

    /// <summary>Jumps off the diving board; the board itself comes with the water park.</summary>
    public void PlayAnimJumpDown(string jumpDownAnim)
    {
        // Closes the emote circle and deselects the figure before the jump; with no scene control
        // present this step is skipped.
        SceneSocialControl.Present?.emoControlView?.emoTabs?.NotShowTabAnymore();
        if (Figure.parentCache?.Node.Get<IDivingBoard>() is { } board) board.PlayJump(Figure, jumpDownAnim);
        // The figure's own jump animation starts even when it is not on a diving board.
        anim.CallAnimWithTransaction("jump_diving_start", "jump_diving_up", 0.5f, isResetFace: true, isLoop: true);
    }

    /// <summary>The makeup of the last event goes on when the brush touches.</summary>
    public void ApplyMakeUp()
    {
        // RunEvent stored the name; any event but these two gives null and leaves the face as it
        // is. For "cheek" with indexSprite 2 the skin is "Cheek/Cheek_MakeupStore3".
        var set = currentEvent switch
        {
            "eyelid" => "Eyelid/Eyelid_MakeupStore",
            "cheek" => "Cheek/Cheek_MakeupStore",
            _ => null,
        };
        if (set is null || Item is not { } item) return;
        SkinCustom.instance.SetSkin(Figure.characterBase, set + (item.indexSprite + 1));
        Figure.characterBase.SaveCharacter();
    }
}
