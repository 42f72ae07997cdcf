namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>A nail shape on the finger's way to a nail; let go over one, it gives that nail its shape.</summary>
public sealed class NailElement : Component
{
    readonly List<Collider> hits = [];

    public required Sprite sprRender;
    public required Sound audioComplete;
    public Layers layerNail;
    public int indexNail;

    public void SetDataNail(int index)
    {
        indexNail = index;
        if (NailController.THIS is { } panel && (uint)index < panel.sprCompleteNail.Length)
            sprRender.Drawing = panel.sprCompleteNail[index];
    }

    public void Drop()
    {
        foreach (var hit in Stage.Physics.At(Node.Position, layerNail, hits))
        {
            if (!int.TryParse(hit.Node.Name, out var nail)) continue;
            InstanceBgm.instance.PlaySoundFX(audioComplete, loop: false);
            NailController.THIS?.CompleteStep4(nail, indexNail);
            return;
        }
    }
}
