/*
 * Rebuilds the pages of the emote circle for the selected figure, from its current_Idle_Type and
 * what its hands hold. InitAllEmoButton sends pets and characters down separate paths, each framed
 * by BeginBuild, which clears the old pages and isHide, and EndBuild, which opens or closes the
 * circle by isHide. In between, groups go in through InitEmoBtn in page order, so a nearby pet and
 * held things precede the place's own list. Of these methods only InitEmoWhenStanding raises
 * isHide; the other places ask for the circle to open.
 */
namespace Bramblo.Game.Characters.Emotes;

// Which groups a figure is offered: by its place, with what it holds first.
public sealed partial class EmoGroupControl_View
{
    /// <summary>
    /// Runs on each refresh of the panel and again after an unlock, so the new buttons drop the
    /// badge of the opened emote. With nobody selected the old pages stay as they are.
    /// </summary>
    public void InitAllEmoButton()
    {
        if (currentSelectedCharacter is not { } figure) return;
        if (figure.isPet) InitAllPetEmoButton(figure);
        else InitAllCharacterEmoButton(figure);
    }

    /// <summary>
    /// A null icon is allowed: ShowTabIcon then falls back to emoIconDefault. The item is the held
    /// thing the group's emotes will be played with, null for a group tied to a place.
    /// </summary>
    public void InitEmoBtn(List<Emo>? emos, Drawing? icon, ObjectBase? item) => emoTabs.AddGroupOfEmo(emos, icon, item);

    /// <summary>A standing figure opens on its held thing or a pet nearby; with neither, the circle waits to be opened.</summary>
    public void InitEmoWhenStanding(List<Emo> list)
    {
        if (currentSelectedCharacter is { isPet: false } figure && figure.GetPetAround())
        {
            // With a pet near and a ball in hand the pages run pet, ball, then the standing list.
            InitEmoBtn(petNearEmo, null, null);
            CheckHandForTypeOfEmo();
            // The pet alone is reason enough to open, so what the hands answered does not matter
            // here.
            isHide = false;
        }
        else if (!CheckHandForTypeOfEmo()) isHide = true;
        // Added even when the circle stays closed, so its pages are ready when it is opened later.
        InitEmoBtn(list, null, null);
    }

    public void InitEmoWhenNotStand(List<Emo> list, Drawing? icon) => InitEmoBtn(list, icon, null);

    /// <summary>Adds the groups of what the hands hold; says whether any was found.</summary>
    public bool CheckHandForTypeOfEmo()
    {
        if (currentSelectedCharacter is not { isPet: false } figure) return false;
        // Empty hands, and contents with no item inside, drop out here, so the count is of things
        // really held.
        var held = figure.characterObject.hand.Select(hand => hand.contentObject?.GetItemInside()).OfType<ObjectBase>().ToList();
        if (held.Count == 0) return false;
        if (held.Count == 1) return GetEmoFromHand(held[0]);
        // The pair is tried before the single things; when it matches, neither adds a group of its
        // own.
        if (GetDualEmo(held[0], held[1])) return true;
        var first = GetEmoFromHand(held[0]);
        // The single bar is deliberate: a short-circuiting "or" would skip the second hand's group
        // once the first had one.
        return GetEmoFromHand(held[1]) | first;
    }

    /// <summary>Scissors and cotton together offer their own emotes.</summary>
    public bool GetDualEmo(ObjectBase item1, ObjectBase item2)
    {
        // Either hand may hold either thing; the result always comes out as scissors, then cotton.
        var (scissors, cotton) = (item1.objectID, item2.objectID) switch
        {
            (ID.FancyPetScissor, ID.FancyPetCotton) => (item1, item2),
            (ID.FancyPetCotton, ID.FancyPetScissor) => (item2, item1),
            _ => (null, null),
        };
        if (scissors is null || cotton is null) return false;
        InitEmoBtn(fancyPetScissorEmoList, null, scissors);
        // A group carries one item, the scissors, so the cotton reaches the event handler
        // separately.
        currentSelectedCharacter?.characterObject.eventHandle?.cottonObject = cotton;
        return true;
    }

    public bool GetEmoFromHand(ObjectBase item)
    {
        // Idle types not named here have no table, so a single held thing adds nothing there, even
        // where PlaceGroup puts held things first.
        var table = currentSelectedCharacter?.current_Idle_Type switch
        {
            Idle_Type.Stand or Idle_Type.FootballField or Idle_Type.Pet_Hold => typeOfEmoList,
            Idle_Type.Sit => typeOfEmoListSit,
            Idle_Type.Stadium_Penalty => typeOfEmoListPenalty,
            _ => null,
        };
        return table is not null && GetEmoFromList(table, item);
    }

    public bool GetEmoFromList(List<EmoWithType> table, ObjectBase item)
    {
        // The first entry naming the kind wins; a later entry with the same kind is not reached.
        if (table.Find(entry => entry.objectID.Contains(item.objectID)) is not { } found) return false;
        InitEmoBtn(found.listEmo, found.iconSet, item);
        return true;
    }

    void InitAllCharacterEmoButton(CharacterAnimationHandle figure)
    {
        BeginBuild();
        var type = figure.current_Idle_Type;
        // A buoy counts as standing unless its waterHang reports water; a missing waterHang counts
        // as dry. In water it falls through to PlaceGroup and gets swimBuoyEmoList.
        if (type is Idle_Type.Stand or Idle_Type.Pet_Hold || (type == Idle_Type.SwimingBuoy && figure.waterHang?.isWaterCheck != true))
            InitEmoWhenStanding(standardEmoList);
        else if (type is Idle_Type.FootballField or Idle_Type.Stadium_Penalty) InitEmoWhenStanding(footballFieldEmoList);
        else if (PlaceGroup(type) is var (list, icon, isHeldFirst))
        {
            // The answer is ignored: the place's own group follows either way, and isHide stays
            // false.
            if (isHeldFirst) CheckHandForTypeOfEmo();
            InitEmoBtn(list, icon, null);
        }
        EndBuild();
    }

    void InitAllPetEmoButton(CharacterAnimationHandle pet)
    {
        BeginBuild();
        // The three tube poses have separate lists but share one picture.
        var (list, icon) = pet.current_Idle_Type switch
        {
            Idle_Type.Stand => (pet_StandardEmoList, null),
            Idle_Type.FrontOfMirror => (pet_MirrorEmoList, pet_MirrorIcon),
            Idle_Type.Pet_Pillow => (pet_PillowEmoList, pet_PillowIcon),
            Idle_Type.Pet_Pool => (pet_PoolEmoList, pet_PoolIcon),
            Idle_Type.Pet_Tower => (pet_TowerEmoList, pet_TowerIcon),
            Idle_Type.Pet_Tube => (pet_TubeEmoList, pet_TubeIcon),
            Idle_Type.Pet_Tube2 => (pet_TubeEmoList2, pet_TubeIcon),
            Idle_Type.Pet_TubeUp => (pet_TubeEmo1List, pet_TubeIcon),
            _ => ((List<Emo>?)null, (Drawing?)null),
        };
        InitEmoBtn(list, icon, null);
        EndBuild();
    }

    /// <summary>The one group of a place that is not stood on, and whether held things come before it.</summary>
    (List<Emo> List, Drawing? Icon, bool IsHeldFirst)? PlaceGroup(Idle_Type type) => type switch
    {
        Idle_Type.Sit => (sitEmoList, null, true),
        Idle_Type.Lie => (lieEmoList, null, false),
        Idle_Type.Sit_Toilet => (sitToiletEmoList, null, false),
        Idle_Type.Lie_Bath => (bathtubEmoList, null, false),
        Idle_Type.DancingCarpet => (carpetAuditionEmoList, null, false),
        Idle_Type.Stadium_Seating => (sitStadiumEmoList, null, false),
        Idle_Type.Sit_Student => (studentSitEmoList, null, false),
        Idle_Type.Sit_Teacher => (teacherSitEmoList, null, false),
        Idle_Type.Teacher_Place => (teacherPlaceEmoList, null, false),
        Idle_Type.Casher => (casherEmoList, casherIcon, false),
        Idle_Type.LNYPoseSlot => (LNYPoseSlotEmoList, LNYPoseIcon, false),
        Idle_Type.YogaCarpet => (carpetYogaEmoList, yogaIcon, false),
        Idle_Type.Stadium_GoalKeeper => (goalkeeperEmoList, goalKeeperIcon, false),
        Idle_Type.Sit_Piano => (pianoSitEmoList, pianoIcon, false),
        Idle_Type.UnicornRound => (sitUnicornRoundList, unicornIcon, false),
        Idle_Type.CorgiRail => (sitCorgiRailList, railIcon, false),
        Idle_Type.MallPoseSlot => (mallPoseEmoList, poserMallIcon, true),
        Idle_Type.Mall2PoseSlot => (mall2PoseEmoList, poserMallIcon, true),
        Idle_Type.FrontOfMirror => (mirrorPoseEmoList, poserMirrorIcon, true),
        Idle_Type.Electric_scale => (electricScaleEmoList, electricScaleIcon, true),
        Idle_Type.Idle_Water => (swimEmoList, null, true),
        Idle_Type.SwimingBuoy => (swimBuoyEmoList, null, true),
        Idle_Type.SurfBoard => (surfBoardEmoList, null, true),
        Idle_Type.DivingBoard => (divingBoardEmoList, null, true),
        Idle_Type.PipeSlider => (pipeSliderEmoList, null, true),
        Idle_Type.WoodenHorse => (woodenHorseEmoList, null, true),
        Idle_Type.Drum => (drumEmoList, null, true),
        _ => null,
    };

    /// <summary>
    /// Must run before any group is added, or pages of the previous figure would remain and an old
    /// isHide could keep the circle closed.
    /// </summary>
    void BeginBuild()
    {
        (isReShow, isHide) = (true, false);
        emoTabs.emoTabs.Clear();
    }

    // With no page at all, opening closes the panel and lets the figure go.
    void EndBuild()
    {
        if (isHide) emoTabs.HideEmoTab();
        else emoTabs.ShowFirstEmoTab();
    }
}
