namespace Bramblo.Game.Core.World.Map;

/// <summary>
/// A second camera that closes in on the tapped house while a panel fades over everything, and then asks for the
/// house's room. It starts each time it is shown.
/// </summary>
public sealed class ZoomInObject : Component
{
    // The panel begins to show this far above the size the zoom ends at.
    const float FadeFrom = 0.5f;
    const float CloseEnough = 0.01f;

    public float zoomSpeed = 3;
    public Node? target;
    public float targetOrthographicSize = 2;
    public required Image panelFade;
    public required Camera cam;
    public LoadSceneTrigger? sceneWillLoad;

    float Gap => MathF.Abs(cam.HalfHeight - targetOrthographicSize);

    protected override void Shown() => Run(Zoom());

    IEnumerable<Wait> Zoom()
    {
        panelFade.Node.Show();
        InstanceBgm.instance.PlaySoundFX(InstanceBgm.instance.houseWoosh, loop: false);
        while (Gap > FadeFrom)
        {
            Step();
            yield return Wait.Tick;
        }
        var colour = panelFade.Color;
        while (Gap > CloseEnough)
        {
            panelFade.Color = colour.WithAlpha((FadeFrom - cam.HalfHeight + targetOrthographicSize) * 2.5f);
            Step();
            yield return Wait.Tick;
        }
        yield return Wait.Tick;
        if (sceneWillLoad is not { } house) yield break;
        house.timeStart = Clock.Now;
        SDKManager.THIS.isLoadScene.Release(house.Node);
        house.ClickOnScene();
    }

    void Step()
    {
        var share = Math.Clamp(Clock.Delta * zoomSpeed, 0, 1);
        cam.HalfHeight += (targetOrthographicSize - cam.HalfHeight) * share;
        // Drawings stand on their origin, so the middle of the house is what it shows.
        if (target is not null) Node.Position += (target.Extent.Centre - Node.Position) * share;
    }
}
