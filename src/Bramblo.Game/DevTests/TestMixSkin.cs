/*
 * Combines one skin from each of three lists and puts the result on the rig, at the first tick and
 * again whenever a method changes an index.
 */
namespace Bramblo.Game.DevTests;

/// <summary>Dresses its rig in one skin of each list: the light goes with the energy, the lamp is chosen apart.</summary>
public sealed class TestMixSkin : Component
{
    public string[] energySkins = [];
    public string[] lightSkins = [];
    public string[] lampSkins = [];
    /// <summary>
    /// Picks from both energySkins and lightSkins, so those lists must pair up by position: 2 takes
    /// the third of each.
    /// </summary>
    public int indexEnergy;
    public int indexLampSkin;

    public Skin? characterSkin;

    Rig Rig => Node.Need<Rig>();

    public override void Check(Inspection inspection) =>
        inspection.NeedsSkins(Node.Get<Rig>(), [.. energySkins, .. lightSkins, .. lampSkins]);

    public void ChangeEnergy(int i)
    {
        indexEnergy = i;
        Rebuild();
    }

    public void ChangeLamp(int i)
    {
        indexLampSkin = i;
        Rebuild();
    }

    protected override void FirstTick() => Rebuild();

    void Rebuild()
    {
        var skins = Rig.Data.Skins;
        characterSkin = Skin.Combine(skins[energySkins[indexEnergy]], skins[lightSkins[indexEnergy]], skins[lampSkins[indexLampSkin]]);
        Rig.Wear(Skin.Combine(characterSkin));
        Rig.ResetSlots();
    }
}
