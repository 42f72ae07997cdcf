/*
 * Loads a pet by id into a carousel page; a tap compares the page's index with the selected one,
 * then opens the editor or scrolls.
 */
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Characters.Pets;

namespace Bramblo.Game.Ui.Customize.Carousel;

/// <summary>A pet's page. Every pet is there from the start, so a page is never empty or locked.</summary>
public sealed class PetButton : CharacterButton
{
    public required PetBase pet;

    public override int FigureId => pet.idCharacter;

    /// <summary>
    /// Left empty because the inherited check demands a character, which a pet's page does without.
    /// </summary>
    public override void Check(Inspection inspection) { }

    public void SetUp(int id)
    {
        pet.isInitDone = true;
        pet.LoadPetFrom(id);
        skeletonAnimation.Node.Show();
        emptySlot?.Hide();
        decoration?.Hide();
    }

    public override void CustomThisCharacter()
    {
        var selection = Selection;
        var index = selection.multiPetSelection?.GetIndexFromID(FigureId) ?? FigureId;
        if (selection.scrollSnap.Selected == index)
        {
            SkinCustom.instance.ChangeToCustomSceneWithThisPet(pet);
            SDKManager.mobileAdsController.ShowInterstitial(InterstitialType.ShopBack);
        }
        else selection.ScrollToCharacter(index);
        selection.SoundFXClick();
    }

    /// <summary>
    /// After the inherited 0.3-second delay, hello gets 2.4 seconds before idle1 loops; calling
    /// again stops a wave still running.
    /// </summary>
    public override void CallAnimWaveHand() => CallAnimWithTransaction("hello", "idle1", 2.4f);
}
