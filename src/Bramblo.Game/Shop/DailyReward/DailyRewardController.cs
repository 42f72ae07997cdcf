using System.Globalization;
using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Core.World.Saving;
using Bramblo.Game.Ui.Customize;

namespace Bramblo.Game.Shop.DailyReward;

/// <summary>
/// The seven-day calendar. A claim stores the day and its reward in the same tick, so quitting before the reward
/// pop-up is confirmed loses nothing.
/// </summary>
public class DailyRewardController : Component, IDailyRewardPanel
{
    const int Days = 7;
    const float CloseSeconds = 0.2f;
    const string PopupTemplate = "UI/DailyPopupConfirm";

    /// <summary>One a day, in order.</summary>
    public required List<Node> objHighLight, objRecieved;

    public required List<Label> lcDay;

    /// <summary>The outline of a day still to come.</summary>
    public Color futureOutline = Color.Parse("ff7fa8")!.Value;

    public int m_day;
    public required Node panel;
    public bool isCanGetDaily;
    public bool isReciceveReward;
    public Image? imgTitle;

    /// <summary>The outfit items won on the second, fourth, sixth and seventh days.</summary>
    public string[] strSkinDay2 = [], strSkinDay4 = [], strSkinDay6 = [], strSkinDay7 = [];

    public Node? objNotification { get => field.OrNone(); set; }

    bool isClosing;

    protected PreferenceStore Preferences => Stage.Save.Plain;

    /// <summary>The season whose keys this calendar keeps, "" for the regular one.</summary>
    protected virtual string Season => "";

    public override void Check(Inspection inspection)
    {
        inspection.Require(objHighLight.Count == Days && objRecieved.Count == Days && lcDay.Count == Days,
            "a calendar needs a highlight, a received mark and a label for each of its seven days");
        inspection.Needs<Template>(PopupTemplate);
    }

    public void ShowDailyTimeReward(int day, bool isCanGet)
    {
        if (day >= Days)
        {
            isCanGetDaily = false;
            for (var a = 0; a < Days; a++)
            {
                objRecieved[a].Show();
                objHighLight[a].Hide();
            }
            return;
        }
        m_day = day;
        isCanGetDaily = isCanGet;
        for (var a = 0; a < Days; a++)
        {
            objHighLight[a].Show(isCanGet && a == day);
            objRecieved[a].Show(a < day);
            if (a > day) lcDay[a].Outline = futureOutline;
        }
    }

    /// <summary>Claims the day, if it is the one on offer and its time has come.</summary>
    public void GetDailyReward(int numberDaily)
    {
        if (numberDaily != m_day || !isCanGetDaily) return;
        isCanGetDaily = false;
        isReciceveReward = true;
        objNotification?.Hide();
        Preferences.Set(SDKManager.DailyRewardTimeKey(Season), Clock.Calendar.ToString("o", CultureInfo.InvariantCulture));
        Preferences.Set(SDKManager.DailyRewardDayKey(Season), m_day + 1);
        Preferences.Commit();
        objRecieved[m_day].Show();
        objHighLight[m_day].Hide();
        var popup = Grant(m_day);
        Stage.Library.Get<Template>(PopupTemplate).Create(Stage).Below<PopupDailyRewardConfirm>(hiddenToo: true)[0].Show(popup);
        isReciceveReward = false;
        AfterClaim();
    }

    public void ClosePanel()
    {
        if (isReciceveReward || isClosing) return;
        isClosing = true;
        InstanceBgm.instance.PlaySoundFX(InstanceBgm.instance.popupCloseClip, loop: false);
        panel.ScaleTo(0, CloseSeconds).Then(Node.Root.Destroy);
    }

    /// <summary>Gives the day's reward and says which picture the pop-up shows.</summary>
    protected virtual int Grant(int day)
    {
        switch (day)
        {
            case 0: GrantTickets(2); break;
            case 2: GrantTickets(3); break;
            case 4: GrantTickets(5); break;
            case 1: GrantSkins(strSkinDay2); break;
            case 3: GrantSkins(strSkinDay4); break;
            case 5: GrantSkins(strSkinDay6); break;
            default: GrantSkins(strSkinDay7); break;
        }
        return day;
    }

    protected virtual void AfterClaim() => ClosePanel();

    protected void GrantTickets(int count)
    {
        var global = SDKManager.THIS;
        global.numberTicket = Preferences.GetInt(SDKManager.TicketKey) + count;
        Preferences.Set(SDKManager.TicketKey, global.numberTicket);
        Preferences.Commit();
        global.UpdateAllTicketBarValue();
    }

    protected override void Created()
    {
        SDKManager.THIS.isLoadScene.Hold(Node);
        SDKManager.THIS.isBlockRaycast.Hold(Node);
        objNotification = Stage.Scenes.All<DailyRewardButton>().FirstOrDefault()?.objNotification;
        InstanceBgm.instance.PlaySoundFX(InstanceBgm.instance.popupShowClip, loop: false);
    }

    // However it goes, a scene change included, the holds go with it.
    protected override void Destroyed()
    {
        SDKManager.THIS.isLoadScene.Release(Node);
        SDKManager.THIS.isBlockRaycast.Release(Node);
    }

    void GrantSkins(string[] skins)
    {
        foreach (var skin in skins) Preferences.Set(ButtonSkinEquip.UnlockPrefix + SkinList.Daily + "_" + skin, 1);
        Preferences.Commit();
    }
}
