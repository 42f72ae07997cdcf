using Bramblo.Game.Characters;

namespace Bramblo.Game.Core.World.Rooms;

// On the first room visit of the game two neighbours drop in, one after the other.
public sealed partial class GameManager
{
    const int FirstGuest = 110, SecondGuest = 100;

    // Either side of where the room first looks, high up: in the main house at x 42 and 36. Fixed places would be
    // out of sight in the rooms that lie elsewhere.
    static readonly Vector2 FirstGuestOffset = new(3, 3), SecondGuestOffset = new(-3, 3);

    bool IsFirstVisit => !isOptionTestData && refCharacter is not null && Stage.Save.Plain.GetInt(SceneSocialControl.FirstTimeKey) == 0;

    IEnumerable<Wait> IESpawnCharacterInTutorial()
    {
        var (global, social) = (SDKManager.THIS, SceneSocialControl.THIS);
        global.isBlockRaycast.Hold(Node);
        global.isLoadScene.Hold(Node);
        social.emoControlView?.isLockEmoShow = true;
        yield return Wait.Seconds(0.5f);

        social.RemoveCharacterOnScene(SecondGuest);
        social.RemoveCharacterOnScene(FirstGuest);
        yield return Wait.Seconds(1.5f);

        var middle = new Vector2(GetCameraPos().X, 0);
        DropIn(FirstGuest, middle + FirstGuestOffset, new Vector2(0.5f, 1));
        yield return Wait.Seconds(2);
        DropIn(SecondGuest, middle + SecondGuestOffset, new Vector2(0.35f, -3.5f));
        yield return Wait.Seconds(0.2f);

        Stage.Save.Plain.Set(SceneSocialControl.FirstTimeKey, 1);
        Stage.Save.Plain.Commit();
        yield return Wait.Seconds(4);

        social.emoControlView?.isLockEmoShow = false;
        social.TurnOnBackButton();
        global.isBlockRaycast.Release(Node);
        global.isLoadScene.Release(Node);
    }

    void DropIn(int characterID, Vector2 at, Vector2 force)
    {
        SDKManager.THIS.AppearEffect(at);
        SceneSocialControl.THIS.SpawnCharacterInTutorial(characterID, at, force);
        InstanceBgm.instance.PlaySoundFX(InstanceBgm.instance.playerSpawn, loop: false);
    }
}
