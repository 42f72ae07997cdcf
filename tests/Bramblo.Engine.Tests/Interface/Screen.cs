namespace Bramblo.Engine.Tests.Interface;

static class Screen
{
    /// <summary>A stage that shows one canvas with these children.</summary>
    public static TestStage Of(string children, params (string, string)[] files)
    {
        var scene = $"children: {{ Root: {{ Canvas: , children: {{ {children.ReplaceLineEndings(" ")} }} }} }}";
        var test = new TestStage([TestStage.Squares, ("Test.scene.yaml", scene), .. files]);
        test.Stage.Scenes.Open("Test");
        test.Tick(2);
        return test;
    }

    extension(TestStage test)
    {
        public Node Named(string name) => test.Stage.Scenes.Roots[0].Find(name)!;

        /// <summary>Presses at the first point, goes through the others a tick apart, and lets go.</summary>
        public void Stroke(params Vector2[] points)
        {
            test.Stage.Pointer.Press(points[0]);
            foreach (var point in points)
            {
                test.Stage.Pointer.Move(point);
                test.Tick();
            }
            test.Stage.Pointer.Release();
            test.Tick(2);
        }

        public void AssertAt(string name, float x, float y)
        {
            var at = test.Named(name).Position;
            Assert.True(Vector2.Distance(at, new Vector2(x, y)) < 0.01f, $"{name} is at {at}");
        }
    }
}
