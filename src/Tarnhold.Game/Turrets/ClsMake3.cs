using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>A page-3 row: money buys one power stone of the row's grade. Its pictures and title come from its template.</summary>
public sealed class ClsMake3 : ClsMakeRow
{
    public ClsMake3() : base(cost: 100000) { }

    /// <summary>The player's money, a slash, what the row costs.</summary>
    public required Label MoneyCnt { get; init; }

    public void SetMake3Init(int kind_)
    {
        try
        {
            KIdx = kind_;
            DCnt = Mgr.LstMake3Data[kind_ - 1].Rcnt;
            SetMake3();
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsMake3::SetMake3Init Error=" + e.Message, true, 1);
        }
    }

    public void SetMake3()
    {
        try
        {
            var culture = ClsComFun.Culture;
            MoneyCnt.Text = ClsData.GameInfo.Money.ToString("#,##0", culture) + "/" + DCnt.ToString("#,##0", culture);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsMake3::SetMake3 Error=" + e.Message, true, 1);
        }
    }

    public override void OnClick() => Click("ClsMake2::OnClick Error=");

    protected override void Step(int kind)
    {
        switch (kind)
        {
            case 1: Make3Stone1(); break;
            case 2: Make3Stone2(); break;
            case 3: Make3Stone3(); break;
            case 4: Make3Stone4(); break;
        }
    }

    public void Make3Stone1() => Make3Stone(1);

    public void Make3Stone2() => Make3Stone(2);

    public void Make3Stone3() => Make3Stone(3);

    public void Make3Stone4() => Make3Stone(4);

    private void Make3Stone(int grade)
    {
        if (ClsData.GameInfo.Money < DCnt)
        {
            Message(Lang_L(6));
            return;
        }
        ClsData.GameInfo.Money -= DCnt;
        Stones(grade) += 1;
        ClsFile.FileSaveGameInfo();
        Mgr.SetMake3();
        Message(Lang_L(5));
    }
}
