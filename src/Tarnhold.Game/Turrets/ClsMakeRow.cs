using System.Globalization;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// What the four kinds of making row share: the row number and cost, the two pictures and the title, the set-up
/// from the page's table and the count text, and the click that runs the row's step once at a time, logging what
/// escapes it.
/// </summary>
public abstract class ClsMakeRow : Component
{
    /// <summary>How long a making message shows, in game seconds.</summary>
    public const float MessageTime = 0.3f;

    /// <summary>The row number: the grade made, spent or converted.</summary>
    public int KIdx;

    /// <summary>What one click costs, taken from the page's table when the row is set up.</summary>
    public int DCnt;

    /// <summary>The picture of what is spent.</summary>
    public required Picture Icon1 { get; init; }

    /// <summary>The picture of what is made.</summary>
    public required Picture Icon2 { get; init; }

    public required Label Title { get; init; }

    /// <summary>Set while a click is being handled; a click that arrives meanwhile is ignored.</summary>
    public bool isWork;

    protected ClsMakeRow(int cost) => DCnt = cost;

    /// <summary>What the player holds of what the row spends, a slash, what the row costs.</summary>
    protected abstract Label Count { get; }

    protected abstract string CountText(CultureInfo culture);

    /// <summary>The row's cost from its page's table, by row number.</summary>
    protected abstract int CostOf(int kind);

    /// <summary>The pictures and title a row takes from its number; by default those of its template stay.</summary>
    protected virtual void Dress(int kind) { }

    /// <summary>
    /// Sets the row up for row number kind_: its cost, its pictures and title, then its count. A failure is logged
    /// as <paramref name="error"/> and its message; a failing count logs its own.
    /// </summary>
    protected void SetUp(int kind_, string error, string countError)
    {
        try
        {
            KIdx = kind_;
            DCnt = CostOf(kind_);
            Dress(kind_);
            Refresh(countError);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog(error + e.Message, true, 1);
        }
    }

    /// <summary>Writes the row's count; a failure is logged as <paramref name="error"/> and, if asked, ends the click under way.</summary>
    protected void Refresh(string error, bool failureEndsClick = false)
    {
        try
        {
            Count.Text = CountText(ClsComFun.Culture);
        }
        catch (Exception e)
        {
            if (failureEndsClick) isWork = false;
            LogMgr.ShowLog(error + e.Message, true, 1);
        }
    }

    /// <summary>The row's button: runs the row's making step.</summary>
    public abstract void OnClick();

    /// <summary>The row's making step for a row number; any other number does nothing.</summary>
    protected abstract void Step(int kind);

    /// <summary>
    /// Runs the step for this row's number. Values the step changed before a failure stay changed; the failure is
    /// logged as <paramref name="error"/> and its message.
    /// </summary>
    protected void Click(string error)
    {
        if (isWork) return;
        try
        {
            isWork = true;
            Step(KIdx);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog(error + e.Message, true, 1);
        }
        finally
        {
            isWork = false;
        }
    }

    protected static ClsMakeMgr Mgr => ClsMakeMgr.instance ?? throw new InvalidOperationException("no making panel is running");

    protected static void Message(string text) => ClsTHObjMgr.instance?.PopupMessageRun(text, MessageTime);

    protected static string Lang_L(int i) => ClsData.G_Lang_L![i];

    protected static string Lang_S(int i) => ClsData.G_Lang_S![i];

    /// <summary>The wallet's power stones of a grade from 1 to 4.</summary>
    protected static ref float Stones(int grade)
    {
        switch (grade)
        {
            case 1: return ref ClsData.GameInfo.Res1;
            case 2: return ref ClsData.GameInfo.Res2;
            case 3: return ref ClsData.GameInfo.Res3;
            case 4: return ref ClsData.GameInfo.Res4;
            default: throw new ArgumentOutOfRangeException(nameof(grade), grade, "power stones come in grades 1 to 4");
        }
    }

    /// <summary>The sprite registry's picture for a reward code (41 to 44 the stones of grades 1 to 4).</summary>
    protected static Engine.Graphics.Sprite ResSprite(int code) =>
        (ClsSpr.instance ?? throw new InvalidOperationException("no picture registry is running")).GetResSprite(code);
}
