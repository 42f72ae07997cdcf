namespace Bramblo.Game.Characters.Emotes;

/// <summary>
/// An emote: the animation a figure plays, the picture on its button, how long it lasts in steps of three seconds (0
/// or less loops), the event it runs as it starts, and what opens it: "" free, "ads" a ticket or an ad, anything else
/// shut for good.
/// </summary>
public sealed class Emo
{
    public string animationName = "";
    public Drawing? icon;
    public float timer;
    public string eventName = "";
    public string condition = "";

    public Emo() { }

    public Emo(string animationName, float timer, string eventName = "", string condition = "", Drawing? icon = null) =>
        (this.animationName, this.timer, this.eventName, this.condition, this.icon) = (animationName, timer, eventName, condition, icon);

    public override string ToString() => animationName;
}

/// <summary>The emotes a figure gets while it holds a thing of one of these kinds, with their tab's picture.</summary>
public sealed class EmoWithType
{
    public Drawing? iconSet;
    public List<ID> objectID = [];
    public List<Emo> listEmo = [];
}
