/*
 * Tests two scene components in small worlds built by WorldWith: the single-instance rule of
 * LogMgr and the texts ClsHowToPlay puts on its labels. Static state is shared with other test
 * classes, so the constructor resets it and the xUnit collection keeps those classes from running
 * in parallel.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

[Collection(GameState.Name)]
public sealed class SingletonAndHowToPlayTests
{
    public SingletonAndHowToPlayTests() => GameState.Reset();

    private static World WorldWith(Action<Scene> build)
    {
        var world = new World();
        world.RegisterScene("S", build);
        world.LoadSceneNow("S");
        return world;
    }

    [Fact]
    public void A_second_manager_destroys_its_object_and_a_destroyed_instance_reads_as_empty()
    {
        LogMgr? first = null, second = null;
        var world = WorldWith(s =>
        {
            s.Add(new SceneObject("a").With(first = new LogMgr()));
            s.Add(new SceneObject("b").With(second = new LogMgr()));
        });
        world.Step();
        Assert.Same(first, LogMgr.instance);
        // The later manager gives way and the first stays the instance. SoundManager behaves
        // differently: its second manager stays alive.
        Assert.False(second!.IsAlive);
        first!.Object.Destroy();
        world.Step();
        Assert.Null(LogMgr.instance);
    }

    [Fact]
    public void How_to_play_puts_the_ten_lines_on_its_labels()
    {
        // Twelve labels for ten lines: index 9 takes the last line, and index 10 shows that spare
        // labels stay empty.
        var labels = Enumerable.Range(0, 12).Select(_ => new Label()).ToArray();
        ClsHowToPlay? panel = null;
        WorldWith(s =>
        {
            s.Add(new SceneObject("lang").With(new ClsLang()));
            var o = new SceneObject("HowToPlay").With(panel = new ClsHowToPlay { t1 = labels });
            foreach (var l in labels) o.WithChildren(new SceneObject("line").With(l));
            s.Add(o);
        });
        panel!.SetHowToPlay();
        Assert.Equal("Thank you for playing the game.", labels[0].Text);
        Assert.Equal("Obtained while playing the game.", labels[9].Text);
        Assert.Equal("", labels[10].Text);
    }
}
