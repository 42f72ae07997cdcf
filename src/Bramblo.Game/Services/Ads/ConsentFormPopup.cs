namespace Bramblo.Game.Services.Ads;

/// <summary>The grown-up's two answers. Either one is stored, and the form goes.</summary>
public sealed class ConsentFormPopup : Component
{
    public Action<string?>? Closed { get; set; }

    public void Agree() => Answer(ConsentTexts.StoreAgreed);

    public void NotNow() => Answer(ConsentTexts.StoreRefused);

    void Answer(Action<PreferenceStore> store)
    {
        if (Node.IsDestroyed) return;
        store(Stage.Save.Plain);
        Stage.Save.Plain.Commit();
        Node.Destroy();
        var closed = Closed;
        Closed = null;
        closed?.Invoke(null);
    }
}
