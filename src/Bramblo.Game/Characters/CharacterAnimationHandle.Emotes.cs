using Bramblo.Game.Characters.Emotes;

namespace Bramblo.Game.Characters;

// What the emote panel asks of a figure's poses, and tells it when the figure is back at rest.
public partial class CharacterAnimationHandle
{
    const int CircleSides = 12;

    /// <summary>Where pets are looked for, and how far round the figure.</summary>
    public Layers layerObject = Layers.All;

    public float radiusFindPet = 2;

    public ObjectBase? nearPet { get => field.OrNone(); set; }

    readonly List<Collider> nearby = [];

    bool IsShownInEmoPanel => SceneSocialControl.Present?.emoControlView?.currentSelectedCharacter == this;

    /// <summary>Rebuilds the emotes offered, if the panel shows this figure.</summary>
    public void RecheckEmo()
    {
        if (IsShownInEmoPanel) SceneSocialControl.THIS.emoControlView?.CheckCharacterEmoButton();
    }

    /// <summary>A pet within reach of a figure standing on the floor, for the emotes they play together.</summary>
    public bool GetPetAround()
    {
        nearPet = null;
        if (characterObject.parentCache is not null || current_Idle_Type != Idle_Type.Stand) return false;
        Span<Vector2> round = stackalloc Vector2[CircleSides];
        for (var side = 0; side < CircleSides; side++)
        {
            var angle = MathF.Tau * side / CircleSides;
            round[side] = Node.Position + radiusFindPet * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        nearPet = Stage.Physics.Touching(round, layerObject, nearby)
            .Select(hit => hit.Node.Above<ObjectBase>()).FirstOrDefault(thing => thing?.objectID == ID.Pet_Obj);
        return nearPet is not null;
    }

    void TellEmoPanelOfPlace()
    {
        var panel = SceneSocialControl.Present?.emoControlView;
        if (panel is null || !IsShownInEmoPanel) return;
        if (current_Idle_Type == Idle_Type.HoldTray) panel.emoTabs.HideEmoTab();
        else if (current_Idle_Type == Idle_Type.Pet_Hold) panel.InitAllEmoButton();
    }

    void TellEmoPanelOfRest()
    {
        if (IsShownInEmoPanel) SceneSocialControl.THIS.emoControlView?.ResetAll_EmoButton_Highlight();
    }
}
