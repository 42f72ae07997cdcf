namespace Bramblo.Game.Characters.Events;

// The costume scissors cut the cotton into a hat for a child, or a hat or necklace for a pet.
public sealed partial class CharacterEventHandle
{
    static readonly (ID Kind, string Skin)[] CottonMakes = [(ID.Hat, "Hat/Hat_TaiMeo"), (ID.Pet_Hat, "Hat/Hat31"), (ID.Pet_Shoe, "Necklace/Necklace22")];

    public void AppearItem()
    {
        if (cottonObject is not { } cotton || cotton.IsDestroyed) return;
        if (currentCostumeMake >= 0 && currentCostumeMake < CottonMakes.Length)
        {
            var (kind, skin) = CottonMakes[currentCostumeMake];
            GameManager.THIS.CreateNewObject(kind, cotton.parentCache, cotton.Node.LocalPosition, isForce: false, skin, 0, isDrag: false, ObjectBase.OrderOnTop, indexProgress: -1);
        }
        SDKManager.THIS.PopSmokeEffect(cotton.Node.Position);
        InstanceBgm.instance.PlaySoundFX(InstanceBgm.instance.playerSpawn, loop: false);
        cotton.Node.Destroy();
        cottonObject = null;
        anim.CallIdle();
    }
}
