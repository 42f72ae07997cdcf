using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Ui.Customize.Carousel;

/// <summary>
/// A page of the carousel: a character's card, an empty slot's big plus, or a locked slot's video badge. A tap on a
/// side page brings it to the middle; a tap on the middle one opens the editor on it, or asks for the slot's ad.
/// </summary>
public class CharacterButton : Component
{
    const float WaveDelay = 0.3f;

    /// <summary>The page's character. A pet's page has a pet instead.</summary>
    public CharacterBase? character;

    public required Rig skeletonAnimation;

    /// <summary>The shop screen, where there is one.</summary>
    public Template? shop;

    /// <summary>Shown on the first page only.</summary>
    public Node? decoration;

    /// <summary>What shows on a slot without a figure, and its two faces: a free slot's and a locked one's.</summary>
    public Node? emptySlot, createControl, lockedControl;

    public bool IsLocked { get; private set; }

    public virtual int FigureId => character!.idCharacter;

    protected MultiCharacterSelection Selection => Node.Above<MultiCharacterSelection>()
        ?? throw new InvalidOperationException("A carousel page is outside its carousel.");

    public override void Check(Inspection inspection) => inspection.Require(character is not null, "a character's page needs its character");

    /// <summary>Shows the created character in its look, or the empty slot with the id a character made there gets.</summary>
    public void SetUp(int id, bool isFirst, bool isCreated, bool isLocked)
    {
        IsLocked = isLocked;
        decoration?.Show(isFirst);
        skeletonAnimation.Node.Show(isCreated);
        emptySlot?.Show(!isCreated);
        createControl?.Show(!isLocked);
        lockedControl?.Show(isLocked);
        character!.isInitDone = true;
        if (isCreated) character.LoadCharacterFrom(id);
        else character.idCharacter = id;
    }

    public virtual void CustomThisCharacter()
    {
        var selection = Selection;
        var index = selection.GetIndexFromID(FigureId);
        if (selection.scrollSnap.Selected != index) selection.ScrollToCharacter(index);
        // A locked slot is never opened in the editor: it asks for its ad.
        else if (IsLocked) UnlockCharacter();
        else
        {
            SkinCustom.instance.ChangeToCustomSceneWithThisCharacter(character!);
            SDKManager.mobileAdsController.ShowInterstitial(InterstitialType.ShopBack);
            InstanceLoading.instance.CallEventTracking("dress_[ver]_add_new_" + FigureId);
        }
        selection.SoundFXClick();
    }

    public virtual void UnlockCharacter()
    {
        var ads = SDKManager.mobileAdsController;
        ads.SetCurrentCharacterBtn(this);
        ads.ShowRewardedAd(RewardAdsType.UnlockSlot);
        InstanceLoading.instance.CallEventTracking("dress_[ver]_add_new_rw_" + FigureId);
    }

    /// <summary>The ad was watched: the next slot in order is unlocked, whichever page asked.</summary>
    public virtual void UnlockSlotAfterAds()
    {
        var selection = Selection;
        if (selection.isAdsUnlockFull) return;
        Stage.Save.Plain.Set("UnlockCharacterSlot_" + selection.numberUnlockedInFact, 1);
        Stage.Save.Plain.Commit();
        Log.Info($"Unlocked character slot {selection.numberUnlockedInFact}");
        selection.RefreshSlots();
        InstanceLoading.instance.CallEventTracking("dress_[ver]_add_new_rw_complete" + FigureId);
    }

    public virtual void CallAnimWaveHand()
    {
        if (skeletonAnimation.Node.IsShown) CallAnimWithTransaction("wave_hand", "idle", 0.95f);
    }

    public void CallAnimWithTransaction(string animTransName, string animName, float timeTrans)
    {
        StopRoutines();
        Run(Wave(animTransName, animName, timeTrans));
    }

    public void Shop() => shop?.Create(Stage);

    IEnumerable<Wait> Wave(string animTransName, string animName, float timeTrans)
    {
        yield return Wait.Seconds(WaveDelay);
        skeletonAnimation.Play(animTransName);
        yield return Wait.Seconds(timeTrans);
        skeletonAnimation.Play(animName, loop: true);
    }
}
