using Bramblo.Game.Characters;

namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>
/// The body scanner: a figure laid on its bed is slid in, scanned, given one of four injuries and slid out again.
/// Its rig's scan raises the events that move the bed and show the injury on its screen.
/// </summary>
public sealed class MachineScan : ObjectBase, IActivityOpener
{
    public const float BedOutX = 4.5f;
    const float BedSeconds = 2;
    static readonly string[] Events = ["BedIn", "Start_Scan", "Stop_Bed", "ChangeState", "Stop_Scan", "BedOut", "End"];

    public required Rig skeletonAnimation;
    public string on = "on", off = "off";

    /// <summary>The sliding bed, which carries the patient.</summary>
    public required Node trnModel;

    /// <summary>The mark on the screen's body where the injury is.</summary>
    public required Node trnHurt;

    /// <summary>The last injury this scanner gave; 0 until its first scan since the room opened.</summary>
    public int cacheHurt;

    /// <summary>Where the mark goes for each injury, 1 to 4.</summary>
    public Vector2[] posHurt = [];

    public CharacterObject? character { get => field.OrNone(); set; }
    public Electrocardiogram? electrocardiogram;
    public Sound? audioBedMove, audioScan;

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnimation, on, off);
        foreach (var name in Events) inspection.NeedsEvent(skeletonAnimation, name, on);
        inspection.Require(posHurt.Length >= 5, "expected a mark position for every injury from 1 to 4");
    }

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        character = this.PatientIn();
        SetActiveCollision(false);
        // Put back as it was left, the patient is not laid down anew, and gets no new injury.
        if (!Room.IsRestoring()) StartScan();
    }

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        character = null;
        SetActiveCollision(true);
    }

    public override void OnState(bool initState)
    {
        base.OnState(initState);
        if (IsOn || !IsContainCharacter() || character is null) return;
        StartScan();
    }

    // One patient at a time: its opening closes while it holds someone.
    public override void SetActiveCollision(bool isActive) => base.SetActiveCollision(isActive && !IsContainChildren);

    protected override void OnAwake()
    {
        base.OnAwake();
        skeletonAnimation.Event.Add(this, HandleEvent);
    }

    protected override void OnStart()
    {
        base.OnStart();
        cacheHurt = 0;
        trnHurt.Hide();
        trnModel.LocalPosition = trnModel.LocalPosition with { X = BedOutX };
        SetActiveCollision(true);
    }

    public override bool IsMidway => isOn;

    // A scan does not outlive the room, so it is never written: only an old save may still hold a scanner on.
    protected override void OnRoomRestored()
    {
        if (IsOn) IsOn = false;
        skeletonAnimation.Play(off);
    }

    void StartScan()
    {
        electrocardiogram?.OnOffAnim(true);
        character?.isStaticObject = true;
        isOn = true;
        skeletonAnimation.PlayThen(on, off);
    }

    public void HandleEvent(string name)
    {
        switch (name)
        {
            case "BedIn":
                SlideBed(0);
                break;
            case "Start_Scan":
                if (audioScan is { } scan) PlaySound(scan, isLoop: true);
                break;
            case "Stop_Bed":
                if (audioScan is { } again) PlaySound(again, isLoop: true);
                if (character is not { } patient || !IsContainCharacter()) break;
                ChooseInjury(patient);
                if (cacheHurt < posHurt.Length) trnHurt.LocalPosition = posHurt[cacheHurt];
                trnHurt.Show();
                break;
            case "ChangeState":
                if (character is { } scanned && IsContainCharacter()) scanned.ShowInjury(cacheHurt);
                break;
            case "Stop_Scan":
                StopSound();
                break;
            case "BedOut":
                SlideBed(BedOutX);
                trnHurt.Hide();
                break;
            case "End":
                StopSound();
                character?.isStaticObject = false;
                trnHurt.Hide();
                electrocardiogram?.OnOffAnim(false);
                isOn = false;
                break;
        }
    }

    void ChooseInjury(CharacterObject patient)
    {
        if (cacheHurt == 0)
        {
            cacheHurt = Dice.Whole(1, 5);
            patient.IndexSprite = cacheHurt;
        }
        else if (patient.IndexSprite != 0) cacheHurt = patient.IndexSprite;
        else
        {
            // A healthy patient never gets the injury this scanner gave last.
            int[] others = [.. Enumerable.Range(1, 4).Where(index => index != cacheHurt)];
            cacheHurt = Dice.Pick(others);
            patient.IndexSprite = cacheHurt;
        }
    }

    void SlideBed(float x)
    {
        if (audioBedMove is { } move) PlaySound(move, isLoop: true);
        trnModel.KillTweens();
        trnModel.MoveLocallyTo(trnModel.LocalPosition with { X = x }, BedSeconds).Eased(Ease.InOutSine);
    }
}
