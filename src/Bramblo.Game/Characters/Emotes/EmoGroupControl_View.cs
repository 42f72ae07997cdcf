namespace Bramblo.Game.Characters.Emotes;

/// <summary>
/// The room's emote panel: which emotes a selected figure is offered where it stands and for what it holds. The
/// lists are the room's content; the panel's own behaviour lives in its other files.
/// </summary>
public sealed partial class EmoGroupControl_View : Component
{
    // Characters, by place.
    public List<Emo> standardEmoList = [], lieEmoList = [], sitEmoList = [], bathtubEmoList = [], sitToiletEmoList = [];
    public List<Emo> carpetAuditionEmoList = [], footballFieldEmoList = [], carpetYogaEmoList = [], casherEmoList = [];
    public List<Emo> sitStadiumEmoList = [], sitUnicornRoundList = [], sitCorgiRailList = [], LNYPoseSlotEmoList = [];
    public List<Emo> goalkeeperEmoList = [], teacherSitEmoList = [], teacherPlaceEmoList = [], studentSitEmoList = [];
    public List<Emo> pianoSitEmoList = [], mallPoseEmoList = [], mall2PoseEmoList = [], mirrorPoseEmoList = [];
    public List<Emo> petNearEmo = [], electricScaleEmoList = [], fancyPetScissorEmoList = [], swimEmoList = [];
    public List<Emo> swimBuoyEmoList = [], surfBoardEmoList = [], divingBoardEmoList = [], pipeSliderEmoList = [];
    public List<Emo> drumEmoList = [], woodenHorseEmoList = [];

    public Drawing? yogaIcon, casherIcon, LNYPoseIcon, goalKeeperIcon, pianoIcon, poserMallIcon, poserMirrorIcon;
    public Drawing? unicornIcon, railIcon, electricScaleIcon;

    // Pets, by place.
    public List<Emo> pet_StandardEmoList = [], pet_PillowEmoList = [], pet_TubeEmoList = [], pet_TubeEmoList2 = [];
    public List<Emo> pet_TubeEmo1List = [], pet_MirrorEmoList = [], pet_PoolEmoList = [], pet_TowerEmoList = [];
    public Drawing? pet_PillowIcon, pet_TubeIcon, pet_MirrorIcon, pet_PoolIcon, pet_TowerIcon;

    // What a held thing adds: standing, seated and at the penalty spot.
    public List<EmoWithType> typeOfEmoList = [], typeOfEmoListSit = [], typeOfEmoListPenalty = [];

    /// <summary>Kinds that are drunk rather than eaten.</summary>
    public List<ID> drinkId = [];
}
