namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>A printed photo. It shows the last photo taken when it was printed, or its own picture before any.</summary>
public sealed class PhotoPrint : LunarDecoration
{
    static readonly StageLocal<Drawing?> latest = new(() => null);

    public required Sprite photo;

    /// <summary>The last photo the camera took while this game runs.</summary>
    public static Drawing? Latest
    {
        get => latest.Value;
        set => latest.Value = value;
    }

    protected override ItemPool Pool => Room.queuePicture;

    public void ShowLatest()
    {
        photo.Drawing = Latest;
        photo.Node.Show(Latest is not null);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowLatest();
    }
}
