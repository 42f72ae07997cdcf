using System.Reflection;

namespace Bramblo.Game.Characters.Emotes;

// What the room's lists must hold for the circle to offer them, and for an emote to do what it says.
public sealed partial class EmoGroupControl_View
{
    /// <summary>The characters' rig, which must play every emote offered to a character.</summary>
    public RigData? figureRig;

    /// <summary>The pets' rig, for the pets' emotes and for a pet that joins in a character's.</summary>
    public RigData? petRig;

    /// <summary>The events an emote may run as it starts. An unknown name would silently do nothing.</summary>
    static readonly HashSet<string> CharacterEvents =
    [
        "magnet", "brush_makeup", "test_tube", "basketball2", "basketballfront", "basketball", "football", "football_kick",
        "gen", "cupStadium", "coiStadium", "microscope", "luckymoney", "denlong", "fireworknoBum", "hammer", "comb",
        "water_bottle", "water_bottle2", "lo_gia_vi", "dia_than", "pen", "Pan", "brush_teeth", "brush_body", "RubBody",
        "pillow", "phone", "camera", "fork", "knife", "knife1", "gaming", "guitar1", "guitar2", "guitar3", "eyelid", "cheek",
        "lipstick", "scissorsSalon", "trimmer", "trimmer2", "straightener", "hairdryer1", "hairdryer2", "spray_hair", "book",
        "petOnHand1", "petOnHand2", "FirstHand", "SecondHand", "food", "sleep", "piano1", "piano2", "violin1", "violin2",
        "drum", "dance", "pipeSlider", "jumpDiving1", "jumpDiving2", "jumpDiving3", "createCostume1", "createCostume2",
        "createCostume3", "pet_uxo",
    ];

    /// <summary>
    /// What an emote's animation must raise for its event to finish its work: a kick that never lands leaves the ball
    /// in the hand.
    /// </summary>
    static readonly Dictionary<string, string> RaisedFor = new(StringComparer.Ordinal)
    {
        ["football_kick"] = "kick",
        ["camera"] = "shoot",
        ["eyelid"] = "lather",
        ["cheek"] = "lather",
        ["createCostume1"] = "appear_item",
        ["createCostume2"] = "appear_item",
        ["createCostume3"] = "appear_item",
    };

    /// <summary>Animations that events play by name, so the rig must have them.</summary>
    static readonly Dictionary<string, string[]> PlayedByEvent = new(StringComparer.Ordinal)
    {
        ["food"] = ["eat"],
        ["jumpDiving1"] = ["jump_diving_start", "jump_diving_up", "jump_diving_down1"],
        ["jumpDiving2"] = ["jump_diving_start", "jump_diving_up", "jump_diving_down2"],
        ["jumpDiving3"] = ["jump_diving_start", "jump_diving_up", "jump_diving_down3"],
    };

    /// <summary>On these the pet beside or in the hands plays the figure's animation, so its own rig needs it too.</summary>
    static readonly HashSet<string> JointWithPet = ["pet_uxo", "petOnHand1", "petOnHand2"];

    static readonly HashSet<string> PetEvents =
        ["angry", "cry", "excited", "happy", "sad", "sleep", "tired", "fightingCat", "towerCat1", "towerCat2", "towerCat3"];

    /// <summary>What the figure does on these skeleton events is lost unless some animation raises them.</summary>
    static readonly string[] SkeletonEvents =
    [
        "slap", "drink", "lather", "soundBall", "sound_ball_on_ground", "kick", "throw_basketball", "shoot",
        "sound_piano", "appear_item", "spray_fx", "QuaHang", "DaoLen",
    ];

    public override void Check(Inspection inspection)
    {
        if (figureRig is not { } character || petRig is not { } pet)
        {
            CheckPictures(inspection);
            return;
        }

        foreach (var field in GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var isPet = field.Name.StartsWith("pet_", StringComparison.Ordinal);
            if (field.GetValue(this) is List<Emo> emos) CheckList(inspection, field.Name, emos, isPet ? pet : character, pet, isPet);
            if (field.GetValue(this) is List<EmoWithType> table)
            {
                foreach (var (entry, index) in table.Select((entry, index) => (entry, index)))
                {
                    var where = $"{field.Name}[{index}]";
                    inspection.Require(entry.objectID.Count > 0 && entry.listEmo.Count > 0,
                        $"{where} needs the kinds it is for and their emotes");
                    CheckList(inspection, where, entry.listEmo, character, pet, isPet: false);
                }
            }
        }
        foreach (var (name, animation) in character.Animations)
            CheckFaces(inspection, character, name, animation.EventNames);
        foreach (var name in SkeletonEvents)
        {
            inspection.Require(character.Animations.Values.Any(animation => animation.Raises(name)),
                $"no animation of the rig '{character}' raises '{name}'");
        }
    }

    /// <summary>Without the rigs only the pictures can be known.</summary>
    void CheckPictures(Inspection inspection)
    {
        foreach (var emo in CharacterEmotes.Concat(PetLists.SelectMany(list => list)).Where(emo => emo.icon is null).DistinctBy(emo => emo.animationName))
            inspection.Require(false, $"the emote '{emo}' has no picture, so there is nothing to tap");
    }

    /// <summary>"turnon_Mouth6" wears "Mouth/Mouth6" over the face until "turnoff_Mouth6" or the face is reset.</summary>
    static void CheckFaces(Inspection inspection, RigData rig, string animation, IEnumerable<string> cues)
    {
        foreach (var cue in cues)
        {
            foreach (var part in (string[])["Eye", "Mouth"])
            {
                var (on, off) = ("turnon_" + part, "turnoff_" + part);
                var prefix = cue.StartsWith(on, StringComparison.Ordinal) ? on : cue.StartsWith(off, StringComparison.Ordinal) ? off : null;
                if (prefix is null || cue == prefix) continue;
                var skin = $"{part}/{part}{cue[prefix.Length..]}";
                inspection.Require(rig.Skins.ContainsKey(skin),
                    $"the animation '{animation}' of the rig '{rig}' raises '{cue}', but there is no skin '{skin}'");
            }
        }
    }

    static void CheckList(Inspection inspection, string list, List<Emo> emos, RigData rig, RigData pet, bool isPet)
    {
        foreach (var emo in emos)
        {
            var where = $"the emote '{emo.animationName}' of {list}";
            var animation = rig.Animations.GetValueOrDefault(emo.animationName);
            inspection.Require(animation is not null, $"the rig '{rig}' has no animation '{emo}' for its emote in {list}"
                + Hints.Near(emo.animationName, rig.Animations.Keys));
            inspection.Require(emo.icon is not null, $"the emote '{emo}' has no picture, so there is nothing to tap ({list})");
            if (emo.eventName == "") continue;

            if (isPet)
            {
                inspection.Require(PetEvents.Contains(emo.eventName), $"{where}: a pet does nothing on '{emo.eventName}'");
                continue;
            }
            if (!CharacterEvents.Contains(emo.eventName))
            {
                inspection.Require(false, $"{where}: a figure does nothing on '{emo.eventName}'" + Hints.Near(emo.eventName, CharacterEvents));
                continue;
            }
            if (RaisedFor.TryGetValue(emo.eventName, out var cue))
                inspection.Require(animation?.Raises(cue) != false, $"{where} runs '{emo.eventName}' but never raises '{cue}'");
            foreach (var played in PlayedByEvent.GetValueOrDefault(emo.eventName, []))
                inspection.Require(rig.Animations.ContainsKey(played), $"{where} runs '{emo.eventName}', which plays '{played}', and the rig '{rig}' has none");
            inspection.Require(!JointWithPet.Contains(emo.eventName) || pet.Animations.ContainsKey(emo.animationName),
                $"{where} runs '{emo.eventName}', so the rig '{pet}' needs the animation too");
        }
    }
}
