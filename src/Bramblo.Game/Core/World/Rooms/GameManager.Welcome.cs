using Bramblo.Game.Characters;

namespace Bramblo.Game.Core.World.Rooms;

// On the first room visit of the game two neighbours drop in, one after the other.
public sealed partial class GameManager
{
    const int FirstGuest = 110, SecondGuest = 100;
    static readonly Vector2 FirstGuestAt = new(42, 3), SecondGuestAt = new(36, 3);

    bool IsFirstVisit => !isOptionTestData && refCharacter is not null && Stage.Save.Plain.GetInt(SceneSocialControl.FirstTimeKey) == 0;

    IEnumerable<Wait> IESpawnCharacterInTutorial()
    {
        var (global, social) = (SDKManager.THIS, SceneSocialControl.THIS);
        global.isBlockRaycast.Hold(Node);
        global.isLoadScene.Hold(Node);
        yield return Wait.Seconds(0.5f);

        social.RemoveCharacterOnScene(SecondGuest);
        social.RemoveCharacterOnScene(FirstGuest);
        yield return Wait.Seconds(1.5f);

        DropIn(FirstGuest, FirstGuestAt, new Vector2(0.5f, 1));
        yield return Wait.Seconds(2);
        DropIn(SecondGuest, SecondGuestAt, new Vector2(0.35f, -3.5f));
        yield return Wait.Seconds(0.2f);

        Stage.Save.Plain.Set(SceneSocialControl.FirstTimeKey, 1);
        Stage.Save.Plain.Commit();
        yield return Wait.Seconds(4);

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
