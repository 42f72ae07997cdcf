namespace Bramblo.Game.Places.House.Garden;

/// <summary>A planted seed that grows a stage for each spell of watering, up to its flower.</summary>
public sealed class Seed : ObjectBase
{
    /// <summary>The stage of a seed that has not been watered yet: it shows as the first.</summary>
    public const int Unwatered = -1;

    public TagEnum tagWaterSprinkler = TagEnum.WaterSprinkler;

    /// <summary>The seconds of unbroken watering that each stage takes.</summary>
    public float timeTriggerRange = 1.5f;

    /// <summary>One drawing per stage, the flower last.</summary>
    public required Drawing[] sprFlowers;

    public Sound? audioGrow;
    public float timeTrigger;

    public int Growth => objectData.indexProgress;

    bool IsFlower => Growth >= sprFlowers.Length - 1;

    public override void Check(Inspection inspection) =>
        inspection.Require(sprFlowers.Length >= 2, "expected a drawing for each stage, at least the seed and the flower");

    protected override void OnStart()
    {
        base.OnStart();
        if (Growth < 0) objectData.indexProgress = 0;
        ShowStage();
    }

    protected override void TriggerStay(Collider collision)
    {
        if (IsFlower || !collision.Is(tagWaterSprinkler)) return;
        timeTrigger += Clock.Step;
        if (timeTrigger < timeTriggerRange) return;

        if (audioGrow is { } sound) PlaySound(sound, isLoop: false);
        timeTrigger = 0;
        objectData.indexProgress = Growth + 1;
        Room.Store(objectData);
        ShowStage();
    }

    // Watering must be unbroken: a pause starts the stage again.
    protected override void TriggerExit(Collider collision)
    {
        if (collision.Is(tagWaterSprinkler)) timeTrigger = 0;
    }

    void ShowStage() => spriteRender?.Drawing = sprFlowers[Math.Clamp(Growth, 0, sprFlowers.Length - 1)];
}
