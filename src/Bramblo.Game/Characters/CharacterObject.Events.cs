/*
 * Turns named events from the figure's animations into actions. `TakeUpState` adds `HandleEvent`
 * to the rig's events once, and each name is tried first as a face change, then matched whole
 * against the switch; a name that fits neither does nothing. Face changes go through
 * `replace_dict`, so they lie over the look until an off event or `ResetFace` takes them away.
 */
using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Characters;

// Events keyed into the figure's animations: passing faces, sounds, and the moments a bite or a sip is gone.
public sealed partial class CharacterObject
{
    public Sound? audioBall1, audioBall2;

    /// <summary>Counts the piano's notes, which take turns.</summary>
    public int indexSound;

    public void HandleEvent(string name)
    {
        // The first match ends the chain. An off event clears its slot only while that same skin
        // is still there, so a late one leaves a newer face alone.
        if (Face(name, "turnon_Eye", "Eye/Eye", 1, AddToReplaceFace) || Face(name, "turnon_Mouth", "Mouth/Mouth", 3, AddToReplaceFace)
            || Face(name, "turnoff_Eye", "Eye/Eye", 1, RemoveToReplaceFace) || Face(name, "turnoff_Mouth", "Mouth/Mouth", 3, RemoveToReplaceFace))
            return;
        // Without an event handle the bite is still taken, only silently, and the piano's count
        // stands still.
        var events = eventHandle;
        switch (name)
        {
            case "soundBall":
                PlaySound(audioBall1!, isLoop: false);
                break;
            case "sound_ball_on_ground":
                PlaySound(audioBall2!, isLoop: false);
                break;
            case "QuaHang":
                hand.ElementAtOrDefault(0)?.contentObject?.SetOrderLayer(5);
                break;
            case "DaoLen":
                hand.ElementAtOrDefault(0)?.contentObject?.SetOrderLayer(21);
                break;
            case "drink":
                animationControl.DrinkTheDrink();
                break;
            case "lather":
                events?.ApplyMakeUp();
                break;
            case "spray_fx":
                animationControl.currentItem?.PlayAnimObject(false);
                break;
            case "slap":
                animationControl.EatTheFood();
                events?.PlaySound(events.eatSFXClip, isLoop: false);
                break;
            case "sound_piano" when events is not null:
                // From 0, the count picks clips 2, 3, 2, 3; a missing clip comes out as null.
                events.PlaySound(events.pianoClip.ElementAtOrDefault(2 + indexSound++ % 2), isLoop: false);
                break;
            case "throw_basketball":
                animationControl.ThrowBall(Node.Yaw != 0);
                break;
            case "kick":
                animationControl.KickBall(Node.Yaw != 0);
                break;
            case "shoot" when events is not null:
                events.PlaySound(events.cameraShootSFXClip, isLoop: false);
                break;
            case "appear_item":
                events?.AppearItem();
                break;
        }
    }

    /// <summary>"turnon_Eye2" shows "Eye/Eye2" for a while; the word alone changes nothing.</summary>
    static bool Face(string name, string word, string skinStart, int slot, Action<int, string> change)
    {
        if (!name.Contains(word, StringComparison.Ordinal)) return false;
        if (name.Length > word.Length) change(slot, name.Replace(word, skinStart, StringComparison.Ordinal));
        // A bare word also counts as handled, so it never reaches the switch.
        return true;
    }
}
