using System.Globalization;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The older controller of the map screen: it finds the map panel and its button by name, opens the panel,
/// scrolls it sideways in steps of 50 within its limits and closes the screen; it also keeps three direction
/// functions.
/// </summary>
public sealed class SpaceMap : Component
{
    public const string PanelName = "PanMap1", ButtonName = "BtnMapT1";
    public const float Step = 50, RightLimit = 740, LeftLimit = -720;

    public SceneObject? m_city;

    /// <summary>The whole map screen.</summary>
    public SceneObject? m_PanMapMain;

    public SceneObject? m_Line;

    /// <summary>The scrolled map panel.</summary>
    public static SceneObject? objPanMap1;

    /// <summary>The map's button.</summary>
    public static SceneObject? objPanBtn1;

    protected override void OnFirstFrame()
    {
        p_var.MapLine_Sel = p_var.selectroadIndex;
        p_var.MapPlanet_Start = -1;
        p_var.MapPlanet_End = -1;
        InitMap_0();
        CheckMapLevel();
    }

    public void InitMap_0()
    {
        try
        {
            // Hidden objects count: the map's panel and button are often switched off while the scene opens.
            var scene = Object.Scene ?? throw new InvalidOperationException("The map is in no scene.");
            objPanMap1 = scene.Find(PanelName, activeOnly: false);
            objPanBtn1 = scene.Find(ButtonName, activeOnly: false);
        }
        catch (Exception e)
        {
            p_fun.ShowLog("SpaceMap::InitMap_0=" + e.Message, true);
        }
    }

    /// <summary>Every map level shows the map's button.</summary>
    public static void CheckMapLevel()
    {
        try
        {
            _ = p_fun.LoadLevel();
            objPanBtn1!.SetActive(true);
        }
        catch (Exception e)
        {
            p_fun.ShowLog("SpaceMap::CheckMapLevel=" + e.Message, true);
        }
    }

    public void ButtonMessage(SceneObject _g)
    {
        try
        {
            if (_g.Name == ButtonName) objPanMap1!.SetActive(true);
        }
        catch (Exception e)
        {
            p_fun.ShowLog("SpaceMap::ButtonMessage=" + e.Message, true);
        }
    }

    public void BtnR_Click()
    {
        try
        {
            var p = objPanMap1!.LocalPosition;
            objPanMap1.LocalPosition = new(Math.Min(p.X + Step, RightLimit), p.Y, 0);
        }
        catch (Exception e)
        {
            p_fun.ShowLog("SpaceMap::BtnR_Click=" + e.Message, true);
        }
    }

    public void BtnL_Click()
    {
        try
        {
            var p = objPanMap1!.LocalPosition;
            objPanMap1.LocalPosition = new(Math.Max(p.X - Step, LeftLimit), p.Y, 0);
        }
        catch (Exception e)
        {
            p_fun.ShowLog("SpaceMap::BtnL_Click=" + e.Message, true);
        }
    }

    public void BtnExitMap_Click()
    {
        p_var.IsShowMap = false;
        try
        {
            m_PanMapMain!.SetActive(false);
        }
        catch (Exception e)
        {
            p_fun.ShowLog("SpaceMap::ExitMap_Click=" + e.Message, true);
        }
    }

    public static void InitMap_1()
    {
        try
        {
            p_fun.ShowLog("p_idx1=0", false);
            p_fun.ShowLog("p_idx2=26", false);
            p_fun.ShowLog("r_idx1=0", false);
            p_fun.ShowLog("r_idx2=32", false);
        }
        catch (Exception e)
        {
            p_fun.ShowLog("SpaceMap::InitMap_1=" + e.Message, true);
        }
    }

    /// <summary>The heading from the first point to the second in degrees; equal points give 0.</summary>
    public double getAngle(float x1, float y1, float x2, float y2)
    {
        float dx = (x2 + 2000f) - (x1 + 2000f), dy = (y2 + 2000f) - (y1 + 2000f);
        return Math.Atan2(dy, dx) * 180.0 / 3.141592653589793;
    }

    /// <summary>The heading in radians with the rise taken as a height, never negative.</summary>
    public double getAngleN(float x1, float y1, float x2, float y2)
    {
        float sy1 = y1 + 2000f, sy2 = y2 + 2000f;
        float dx = (x2 + 2000f) - (x1 + 2000f);
        var dy = Math.Max(sy1, sy2) - Math.Min(sy1, sy2);
        var rad = Math.Atan2(dy, dx);
        var c = CultureInfo.InvariantCulture;
        p_fun.ShowLog("DX=" + dx.ToString(c), false);
        p_fun.ShowLog("dy=" + dy.ToString(c), false);
        p_fun.ShowLog((y1 > y2 ? "rad1=" : "rad0=") + rad.ToString(c), false);
        p_fun.ShowLog("rad2=" + Math.Atan(rad).ToString(c), false);
        return rad;
    }

    /// <summary>
    /// The first great-circle bearing from P1 to P2 in whole degrees (truncated), by the spherical law of cosines.
    /// Between equal points there is no bearing and the law divides by zero: the answer is 0 then. Rounding that
    /// carries a cosine a hair past ±1 is held to it, so that due north and due south come out as 0 and 180.
    /// </summary>
    public short bearingP1toP2(double P1_latitude, double P1_longitude, double P2_latitude, double P2_longitude)
    {
        const double Pi = 3.141592;
        const double ToRad = Pi / 180.0;
        double phi1 = P1_latitude * ToRad, lambda1 = P1_longitude * ToRad;
        double phi2 = P2_latitude * ToRad, lambda2 = P2_longitude * ToRad;
        var delta = Math.Acos(Math.Clamp(Math.Cos(phi1) * Math.Cos(phi2) * Math.Cos(lambda1 - lambda2) + Math.Sin(phi1) * Math.Sin(phi2), -1, 1));
        var across = Math.Cos(phi1) * Math.Sin(delta);
        if (across == 0) return 0;
        var theta = Math.Acos(Math.Clamp((Math.Sin(phi2) - Math.Sin(phi1) * Math.Cos(delta)) / across, -1, 1));
        var b = theta * 180.0 / Pi;
        return (short)(Math.Sin(lambda2 - lambda1) < 0 ? 360 - b : b);
    }

    // Operations with no effect; the scene's buttons name them.
    public void BtnS_Click()
    {
    }

    public void BtnOKMap_Click()
    {
    }

    public void LineSet(SceneObject objLine, int idx)
    {
    }

    public static void DispPlante(int S, int E)
    {
    }
}
