/*
 * Builds stages with the test squares and the given rigs, whose fixed file name appears in
 * expected faults. X rounds to two decimals so that tests can compare exactly.
 */
namespace Bramblo.Engine.Tests.Rigs;

static class RigStage
{
    public static TestStage With(string rigs, params (string, string)[] files) =>
        new([TestStage.Squares, ("test.rigs.yaml", rigs), .. files]);

    public static Rig Rig(this TestStage stage, string name = "Toy") =>
        stage.Node().Add(new Rig { Data = stage.Stage.Library.Get<RigData>(name) });

    public static float X(this Rig rig, string bone) => MathF.Round(rig.Bone(bone).Translation.X, 2);
}
