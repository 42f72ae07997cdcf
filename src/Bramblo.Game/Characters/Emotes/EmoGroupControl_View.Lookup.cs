namespace Bramblo.Game.Characters.Emotes;

// Finding an emote by its animation, for a figure that was saved in the middle of one.
public sealed partial class EmoGroupControl_View
{
    /// <summary>Whether a thing of this kind, held while standing, offers emotes.</summary>
    public bool CheckEmoFromHand(ObjectBase item) => typeOfEmoList.Exists(entry => entry.objectID.Contains(item.objectID));

    /// <summary>A held thing's emotes come first; sitting, the lunar pose slot and the scissors are not searched.</summary>
    public Emo? GetEmo(ID id, string animation) =>
        new[] { typeOfEmoList, typeOfEmoListSit, typeOfEmoListPenalty }
            .SelectMany(table => table.Where(entry => entry.objectID.Contains(id)))
            .Select(entry => Named(entry.listEmo, animation))
            .FirstOrDefault(found => found is not null)
        ?? FirstNamed(animation, SearchedLists);

    public Emo? GetPetEmo(ID id, string animation) => FirstNamed(animation, PetLists);

    // The place lists in the order they are searched.
    List<Emo>[] SearchedLists =>
    [
        standardEmoList, lieEmoList, bathtubEmoList, carpetAuditionEmoList, carpetYogaEmoList, casherEmoList,
        footballFieldEmoList, goalkeeperEmoList, sitToiletEmoList, sitStadiumEmoList, sitUnicornRoundList, sitCorgiRailList,
        teacherPlaceEmoList, teacherSitEmoList, studentSitEmoList, pianoSitEmoList, mallPoseEmoList, electricScaleEmoList,
        mirrorPoseEmoList, mall2PoseEmoList, petNearEmo, swimEmoList, swimBuoyEmoList, surfBoardEmoList, divingBoardEmoList,
        pipeSliderEmoList, drumEmoList, woodenHorseEmoList,
    ];

    List<Emo>[] PetLists =>
    [
        pet_StandardEmoList, pet_MirrorEmoList, pet_PillowEmoList, pet_PoolEmoList, pet_TowerEmoList, pet_TubeEmoList,
        pet_TubeEmoList2, pet_TubeEmo1List,
    ];

    /// <summary>Every emote a character may be offered.</summary>
    IEnumerable<Emo> CharacterEmotes =>
        SearchedLists.Append(sitEmoList).Append(LNYPoseSlotEmoList).Append(fancyPetScissorEmoList)
            .Concat(new[] { typeOfEmoList, typeOfEmoListSit, typeOfEmoListPenalty }.SelectMany(table => table.Select(entry => entry.listEmo)))
            .SelectMany(list => list);

    static Emo? FirstNamed(string animation, params List<Emo>[] lists) =>
        lists.Select(list => Named(list, animation)).FirstOrDefault(found => found is not null);

    static Emo? Named(List<Emo> list, string animation) => list.Find(emo => emo.animationName == animation);
}
