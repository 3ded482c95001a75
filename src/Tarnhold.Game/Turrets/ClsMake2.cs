using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>A page-2 row: diamonds buy one power stone of the row's grade. Its pictures and title come from its template.</summary>
public sealed class ClsMake2 : ClsMakeRow
{
    public ClsMake2() : base(cost: 5) { }

    /// <summary>The player's diamonds, a slash, what the row costs.</summary>
    public required Label DiaCnt { get; init; }

    public void SetMake2Init(int kind_)
    {
        try
        {
            KIdx = kind_;
            DCnt = Mgr.LstMake2Data[kind_ - 1].Rcnt;
            SetMake2();
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsMake2::SetMake2Init Error=" + e.Message, true, 1);
        }
    }

    public void SetMake2()
    {
        try
        {
            var culture = ClsComFun.Culture;
            DiaCnt.Text = ClsData.GameInfo.Dia1.ToString(culture) + "/" + DCnt.ToString(culture);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsMake2::SetMake1 Error=" + e.Message, true, 1);
        }
    }

    public override void OnClick() => Click("ClsMake2::OnClick Error=");

    protected override void Step(int kind)
    {
        switch (kind)
        {
            case 1: MakeStone1(); break;
            case 2: MakeStone2(); break;
            case 3: MakeStone3(); break;
            case 4: MakeStone4(); break;
        }
    }

    public void MakeStone1() => MakeStone(1);

    public void MakeStone2() => MakeStone(2);

    public void MakeStone3() => MakeStone(3);

    public void MakeStone4() => MakeStone(4);

    private void MakeStone(int grade)
    {
        if (ClsData.GameInfo.Dia1 < DCnt)
        {
            Message(Lang_L(7));
            return;
        }
        ClsData.GameInfo.Dia1 -= DCnt;
        Stones(grade) += 1;
        ClsFile.FileSaveGameInfo();
        Mgr.SetMake2();
        Message(Lang_L(5));
    }
}
