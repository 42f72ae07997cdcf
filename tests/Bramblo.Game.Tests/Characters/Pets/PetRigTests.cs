/*
 * Checks the pet's skeleton data and voice clips against the names and measures that the tests
 * expect of them. Each test starts an empty stage of its own, and the rig tests let PetIn hang a
 * rig on it, then read its data, dress it in skins or run its animations. Skin names fall into two
 * groups: those that begin with "Fur/" are furs and the rest are garments, which Slots sorts by
 * word and ties to the pieces they may draw on.
 */
using Bramblo.Engine.Audio;
using Bramblo.Engine.Rigs;

namespace Bramblo.Game.Tests.Characters.Pets;

public sealed class PetRigTests
{
    // What the pet's handle asks of its skeleton: idles by place, the landing and eating, the random idles and emotes.
    static readonly string[] Animations =
    [
        "idle1", "idle2", "idle3", "idle4", "lie", "hold", "cham_hold", "jump1", "climb", "pet_ong_idle",
        "pet_ong_4_up_idle", "landing", "eat", "walk", "happy", "sad", "angry", "excited", "crying", "sleep", "tired",
    ];

    // Each garment's slot is found from a word in its name, and a fur is what has none of them.
    static readonly (string Word, string[] Pieces)[] Slots =
    [
        ("Shirt", ["shirt"]), ("Necklace", ["necklace"]), ("Shoe", ["shoeL", "shoeR", "shoeHL", "shoeHR"]),
        ("Hat", ["hat"]), ("Glasses", ["glasses"]), ("Wing", ["wing"]),
    ];

    /// <summary>
    /// Ears are left out of this list because they come in two kinds, which the fur test checks
    /// apart.
    /// </summary>
    static readonly string[] FurPieces = ["head", "muzzle", "body", "legL", "legR", "hindL", "hindR", "tail"];

    [Fact]
    public void Every_fur_draws_a_whole_pet_with_ears()
    {
        using var game = Play.OnEmptyStage();
        var rig = PetIn(game);
        var furs = rig.Data.Skins.Keys.Where(name => name.StartsWith("Fur/", StringComparison.Ordinal)).ToList();

        // The count is exact, so a fur added to the rig data has to be counted here too. It also
        // keeps the loop below from passing on an empty list.
        Assert.Equal(20, furs.Count);
        foreach (var fur in furs)
        {
            // The word may stand anywhere in the name, with its case respected: a "Fur/CatShirt"
            // would fail here, since it would also be found as a shirt.
            Assert.DoesNotContain(Slots, slot => fur.Contains(slot.Word, StringComparison.Ordinal));
            rig.Wear(fur);
            Assert.All(FurPieces, piece => Assert.True(rig.DrawingIn(piece) is not null, $"{fur} has no {piece}"));
            Assert.True(rig.DrawingIn("earR") is not null || rig.DrawingIn("flapR") is not null, $"{fur} has no ears");
        }
    }

    [Fact]
    public void Each_garment_slot_has_garments_that_dress_only_their_own_pieces()
    {
        using var game = Play.OnEmptyStage();
        var rig = PetIn(game);
        var garments = rig.Data.Skins.Keys.Where(name => !name.StartsWith("Fur/", StringComparison.Ordinal)).ToList();

        foreach (var (word, pieces) in Slots)
        {
            var ofSlot = garments.Where(name => name.Contains(word, StringComparison.Ordinal)).ToList();
            Assert.True(ofSlot.Count >= 2, $"only {ofSlot.Count} garments for {word}");
            foreach (var garment in ofSlot)
            {
                // A name that holds two of the words, such as "Hat/HatGlasses", would count 2 here
                // and belong to two slots at once.
                Assert.Equal(1, Slots.Count(slot => garment.Contains(slot.Word, StringComparison.Ordinal)));
                // Distinct and the sorting on both sides leave the bare set of slots to compare.
                // Equality works both ways: a shoe must fill all four of its pieces and touch no
                // fifth.
                var worn = rig.Data.Skins[garment].Slots.Distinct().Order();
                Assert.Equal(pieces.Order(), worn);
            }
        }
    }

    // The fancy-pet cotton hands these out by name, so renaming either leaves it making nothing.
    [Theory]
    [InlineData("Hat/Hat31", "hat")]
    [InlineData("Necklace/Necklace22", "necklace")]
    public void The_garments_asked_for_by_name_are_on_the_rig(string garment, string piece)
    {
        using var game = Play.OnEmptyStage();
        var rig = PetIn(game);

        Assert.True(rig.Data.Skins.ContainsKey(garment), $"no {garment}");
        rig.Wear(Skin.Combine(rig.Data.Skins["Fur/CatGinger"], rig.Data.Skins[garment]));
        Assert.NotNull(rig.DrawingIn(piece));
    }

    [Fact]
    public void A_dressed_cat_and_dog_play_every_animation_to_its_end()
    {
        using var game = Play.OnEmptyStage();
        var rig = PetIn(game);
        var outfit = rig.Data.Skins.Where(skin => !skin.Key.StartsWith("Fur/", StringComparison.Ordinal))
            .Select(skin => skin.Value).ToList();

        // PetTests waits 0.6 seconds for a landing to be over, which works only while this clip
        // stays shorter than that.
        Assert.Equal(0.533f, rig.Data.Animations["landing"].Length, 0.001f);
        Assert.Equal(3.2f, rig.Data.Animations["eat"].Length, 0.001f);
        foreach (var fur in new[] { "Fur/CatGinger", "Fur/DogFloppy" })
        {
            rig.Wear(Skin.Combine([rig.Data.Skins[fur], .. outfit]));
            foreach (var animation in Animations)
            {
                rig.Play(animation);
                // Runs a tenth of a second past the end, about 0.633 seconds for the landing, so
                // the step over the last frame is covered too. The animation must still be the
                // current one then.
                game.Wait(rig.Data.Animations[animation].Length + 0.1);
                Assert.Equal(animation, rig.Current?.Name);
            }
        }
    }

    [Fact]
    public void Every_feeling_has_a_short_soft_voice_for_cats_and_for_dogs()
    {
        using var game = Play.OnEmptyStage();

        foreach (var kind in new[] { "cat", "dog" })
        {
            foreach (var feeling in new[] { "Angry", "Crying", "Excited", "Happy", "Sad", "Sleep", "Tired" })
            {
                var voice = game.Stage.Library.Get<Sound>(kind + feeling);
                Assert.InRange(voice.Length, 0.2f, 1.5f);
                // The loudest sample is taken as a share of 32767, so the range lets through peaks
                // of roughly 3277 to 9830.
                Assert.InRange(MaxOf(voice.Samples) / (float)short.MaxValue, 0.1f, 0.3f);
            }
        }
    }

    static Rig PetIn(Play game) =>
        new Node(game.Stage, "Pet").Add(new Rig { Data = game.Stage.Library.Get<RigData>("Pet") });

    /// <summary>
    /// The cast to int comes before Abs because Abs of the short -32768 would throw, while as an
    /// int it gives 32768. An empty span gives 0, which the range above refuses.
    /// </summary>
    static int MaxOf(ReadOnlySpan<short> samples)
    {
        var most = 0;
        foreach (var sample in samples) most = Math.Max(most, Math.Abs((int)sample));
        return most;
    }
}
