/*
 * Checks the menu's sound, speed and language settings, its battle start button and the wallet
 * labels through the static ClsData fields they read and write. Each test gets a fresh MenuPanels,
 * presses its Btn and Menu handlers directly and then compares ClsData and the list of saved
 * files. Frames are advanced with menu.Step, so the wallet's refresh is counted in frames.
 */
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Menus;

/// <summary>
/// ClsData is static, so one shared collection keeps the test classes that change it from running
/// side by side.
/// </summary>
[Collection(GameState.Name)]
public sealed class SettingsAndCounterTests : IDisposable
{
    private readonly MenuPanels menu = new();

    public void Dispose() => menu.Dispose();

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.049f, false)]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void A_volume_under_a_twentieth_switches_its_sound_off(float volume, bool on)
    {
        // Both switches start opposite to the expected value, so a handler that leaves them alone
        // fails the test.
        ClsData.SoundSetting.BgmEffect = !on;
        ClsData.SoundSetting.SoundEffect = !on;
        menu.Btn.SoundChange(volume);
        menu.Btn.BgmChange(volume);
        Assert.Equal((on, on, volume, volume), (ClsData.SoundSetting.SoundEffect, ClsData.SoundSetting.BgmEffect,
            ClsData.SoundSetting.SoundVolume, ClsData.SoundSetting.BgmVolume));
        Assert.Empty(menu.Saved); // the settings tab was never pressed in this run
    }

    [Fact]
    public void Settings_are_saved_once_the_settings_tab_was_pressed_and_only_when_they_change()
    {
        ClsData.SoundSetting.GameSpeed = 1;
        menu.Btn.LangChangeK(true);
        Assert.Equal(1, ClsData.PlaySetting.LangSelect);
        Assert.Empty(menu.Saved);

        ClsData.G_IsPlay = true; // the flag is set even in a battle
        menu.Menu.MenuSetClick();
        menu.Btn.SpeedUP1(true);
        menu.Btn.LangChangeE(false);
        // Speed 1 was already set and a language toggle's switch-off picks nothing, so neither
        // press counts as a change.
        Assert.Empty(menu.Saved);
        Assert.Equal(1, ClsData.PlaySetting.LangSelect);

        menu.Btn.SpeedUP3(false); // the toggle's switch-off acts too: the argument is not read
        Assert.Equal(3, ClsData.SoundSetting.GameSpeed);
        Assert.Single(menu.Saved);
        menu.Btn.LangChangeE(true);
        Assert.Equal(0, ClsData.PlaySetting.LangSelect);
        Assert.Equal(2, menu.Saved.Length);
        Assert.Empty(menu.Folder.Logged);
    }

    [Fact]
    public void The_start_button_starts_one_battle()
    {
        menu.Btn.PlayerSailStart1();
        Assert.True(ClsData.G_IsPlay);
        Assert.Equal(1, ClsData.G_GameMode);
        // 3 marks the running battle: a second start would put the mode back to 1.
        ClsData.G_GameMode = 3;
        menu.Btn.PlayerSailStart1();
        Assert.Equal(3, ClsData.G_GameMode);
    }

    [Fact]
    public void The_wallet_shows_whole_amounts_with_separators_every_fifth_of_a_second()
    {
        var labels = new Label[7];
        for (var i = 0; i < 7; i++) labels[i] = new Label();
        var bar = new ClsTHInfoPlay
        {
            txtMoney_ = labels[0],
            txtDia_ = labels[1],
            txtDia2_ = labels[2],
            txtRes1_ = labels[3],
            txtRes2_ = labels[4],
            txtRes3_ = labels[5],
            txtRes4_ = labels[6],
        };
        // 2.5 tells the rounding rules apart: half to even would show 2, not 3. The eighth amount,
        // 77, has no label here.
        ClsData.GameInfo = new ClsData.GameInfoS(1234567.5f, 999.4f, 1000, 0, 12, 2.5f, 3.5f, 77);
        menu.World.Scenes[0].Add(new Engine.Scenes.SceneObject("Wallet").With(bar));
        // Halves round away from zero, as every number pattern does.
        Assert.Equal(["1,234,568", "999", "1,000", "0", "12", "3", "4"], labels.Select(l => l.Text));

        ClsData.GameInfo.Money = 5;
        // A fifth of a second is 12 frames at 60 a second: after 11 the old text stands, after 13
        // the new one shows.
        menu.Step(11);
        Assert.Equal("1,234,568", labels[0].Text);
        menu.Step(2);
        Assert.Equal("5", labels[0].Text);

        // A label that something else wrote over is put right, though its amount has not changed.
        labels[0].Text = "";
        menu.Step(12);
        Assert.Equal("5", labels[0].Text);
    }
}
