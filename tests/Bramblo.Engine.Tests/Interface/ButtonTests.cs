/*
 * Taps the middle of a small canvas and checks whether a button there is clicked and whether the
 * pointer counts as over the interface. A click hides the node Flag, so a hidden Flag is the sign
 * that the tap got through.
 */
namespace Bramblo.Engine.Tests.Interface;

public sealed class ButtonTests
{
    const string Button = "Box: { size: 2 }, Button: { clicked: [Flag.Hide] }";
    /// <summary>
    /// Ends at the image's value, so that a case can add settings to it.
    /// </summary>
    const string Cover = "Box: { stretch: both }, Image: ";

    /// <summary>
    /// A later sibling lies in front, so a plain cover takes the tap unless its order, its group or
    /// blocksPointer lets it through. A button that is not interactable still counts as interface,
    /// while one clipped away from the middle or scaled to nothing does not.
    /// </summary>
    [Theory]
    [InlineData($"A: {{ {Button} }}", true, true)]
    [InlineData($"A: {{ {Button}, children: {{ B: {{ {Cover} }} }} }}", true, true)]
    [InlineData($"A: {{ {Button} }}, B: {{ {Cover} }}", false, true)]
    [InlineData($"A: {{ {Button} }}, B: {{ {Cover} {{ order: -1 }} }}", true, true)]
    [InlineData($"A: {{ {Button} }}, B: {{ {Cover} {{ blocksPointer: false }} }}", true, true)]
    [InlineData($"A: {{ {Button} }}, B: {{ CanvasGroup: {{ blocksPointer: false }}, {Cover} }}", true, true)]
    [InlineData($"A: {{ Canvas: {{ order: 1 }}, {Button} }}, B: {{ {Cover} }}", true, true)]
    [InlineData($"A: {{ CanvasGroup: {{ interactable: false }}, children: {{ B: {{ {Button} }} }} }}", false, true)]
    [InlineData($"A: {{ SortingGroup: {{ clip: [0.5, 0, 1, 1] }}, {Button} }}", false, false)]
    [InlineData($"A: {{ scale: 0, {Button} }}", false, false)]
    public void A_tap_reaches_only_what_is_in_front_even_with_time_stopped(string children, bool clicks, bool isOver)
    {
        using var test = Screen.Of($"Flag: , {children}");
        test.Stage.Clock.Scale = 0;

        test.Stroke(Vector2.Zero);

        Assert.Equal((clicks, isOver), (!test.Named("Flag").IsShown, test.Stage.Pointer.IsOverInterface));
    }

    [Fact]
    public void A_click_must_both_begin_and_end_on_the_button()
    {
        using var test = Screen.Of($"Flag: , A: {{ {Button} }}");

        test.Stroke(new(0, 0), new(3, 0));
        test.Stroke(new(3, 0), new(0, 0));
        Assert.True(test.Named("Flag").IsShown);

        // The box is 2 wide and reaches from -1 to 1, so letting go at 0.8 is still on the button
        // though the pointer moved.
        test.Stroke(new(0, 0), new(0.8f, 0));
        Assert.False(test.Named("Flag").IsShown);
    }
}
