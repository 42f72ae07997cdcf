namespace Bramblo.Game.Ui.Settings;

/// <summary>One language of the list: its flag, its name in itself, and the frame while it is the chosen one.</summary>
public sealed class CellView : Component
{
    public required Node objHightLight;
    public required Image imgFlag;
    public required Label txtName;

    public int m_index { get; private set; }

    public void SetData(int index)
    {
        var list = ScrollSettingController.THIS!;
        m_index = index;
        imgFlag.Drawing = list.sprFlags[index];
        txtName.Word = Languages.WordFor(index);
        // A reused cell must not listen twice.
        ScrollSettingController.onSelectedChangeDelegate.Remove(OnSelectChar);
        ScrollSettingController.onSelectedChangeDelegate.Add(this, OnSelectChar);
        objHightLight.Show(index == list.indexLanguage);
    }

    public void ClickLanguage() => ScrollSettingController.THIS?.OnButtonClick(m_index);

    public void OnSelectChar(int index)
    {
        objHightLight.Show(index == m_index);
        if (ScrollSettingController.THIS is not { } list) return;
        list.indexLanguage = index;
        if (index < 0 || index >= Languages.Names.Length) return;
        var name = Languages.Names[index];
        SDKManager.THIS.SetLanguage(name);
    }

    protected override void Destroyed() => ScrollSettingController.onSelectedChangeDelegate.Remove(OnSelectChar);
}
