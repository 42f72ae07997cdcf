using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Ui.Customize;

// Leaving the editor, the random outfit, and the save that a figure gets however the editor ends.
public sealed partial class SkinCustom_View
{
    public const string FirstBackKey = "FirstTimeInCustomizeBack";

    public void SetRandomSet()
    {
        if (isPet)
        {
            petDefault.skinHandle.SetRandomSkin();
            petDefault.SavePet();
        }
        else
        {
            characterDefault.skinHandle.SetRandomSkin();
            characterDefault.SaveCharacter();
        }
        Stage.Save.Plain.Commit();
        InstanceLoading.instance.CallEventTracking("dress_[ver]_random");
        ShowChange();
        CheckCurrentEquipButtonHighlight(true);
    }

    /// <summary>The very first exit leaves the scene as the carousel's own back button does; later ones go back to the carousel.</summary>
    public void Back()
    {
        var plain = Stage.Save.Plain;
        if (!isPet && plain.GetInt(FirstBackKey) == 0)
        {
            plain.Set(FirstBackKey, 1);
            SaveFigure();
            plain.Commit();
            if (multiCharacterSelection.backButton is { } leave) leave.Clicked.Raise();
            else BackAfterAds();
            return;
        }
        SDKManager.mobileAdsController.TrackEditorExit();
        SDKManager.mobileAdsController.ShowInterstitial(InterstitialType.CustomeDone);
    }

    /// <summary>Saves the figure and goes back to the carousel, which rebuilds itself on the figure just edited.</summary>
    public void BackAfterAds()
    {
        SaveFigure();
        Stage.Save.Plain.Commit();
        IsOpen = false;
        (canvasGroup.Alpha, canvasGroup.BlocksPointer) = (0, false);
        multiCharacterSelection.Node.Show();
        characterDefault.Node.Parent?.Hide();
        petDefault.Node.Parent?.Hide();
    }

    void SaveFigure()
    {
        if (isPet) petDefault.SavePet();
        else characterDefault.SaveCharacter();
    }

    // A window closed mid-edit, or anything else that writes the save, takes the outfit with it.
    void SaveWhileOpen()
    {
        if (IsOpen) SaveFigure();
    }
}
