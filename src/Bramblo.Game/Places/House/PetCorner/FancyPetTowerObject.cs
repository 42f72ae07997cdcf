namespace Bramblo.Game.Places.House.PetCorner;

/// <summary>The little house of a cat tower. What a pet does in it sets the tower's toy going; a nap or leaving stops it.</summary>
public sealed class FancyPetTowerObject : ObjectBase
{
    const string Playing = "pet_thap1_", Resting = "pet_thap1_idle";

    /// <summary>The tower's rig, the first one among its tower's own nodes.</summary>
    public Rig? skeletonAnimation { get => field.OrNone(); set; }

    public override void Check(Inspection inspection) =>
        inspection.Require(TowerRig() is { } rig && rig.Data.Animations.ContainsKey(Resting)
            && rig.Data.Animations.ContainsKey(Playing + 2) && rig.Data.Animations.ContainsKey(Playing + 3),
            $"a tower's house needs its tower's rig, with '{Resting}', '{Playing}2' and '{Playing}3'");

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        skeletonAnimation = TowerRig();
    }

    /// <summary>Plays what its saved picture index says the pet last did there.</summary>
    public override void PlayAnimObject(bool isLoop)
    {
        base.PlayAnimObject(isLoop);
        skeletonAnimation?.Play(Playing + indexSprite, loop: true);
    }

    public override void StopAnimObject()
    {
        base.StopAnimObject();
        Rest();
    }

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        Rest();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Built into its tower, it is never put into it.
        skeletonAnimation = TowerRig();
    }

    void Rest() => skeletonAnimation?.Play(Resting);

    Rig? TowerRig() =>
        (parentCache ?? Node.Parent?.Above<ObjectBase>())?.Node.Children.Select(child => child.Get<Rig>()).FirstOrDefault(rig => rig is not null);
}
