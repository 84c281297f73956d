/*
 * Pins down when LevelCollector runs its action: every frame steps the app, calls BeforeDrawing
 * and then notes the running total.
 */
using TrigLoom.Desktop;
using TrigLoom.Game;

namespace TrigLoom.Tools.Tests;

public sealed class LevelCollectorTests
{
    [Fact]
    public void Collects_once_after_a_loaded_level_has_shown_its_first_frame_and_never_for_other_scenes()
    {
        using var test = new TestApp();
        test.App.Stage.Define(GameScenes.Loader, _ => { });
        test.App.Stage.Define(GameScenes.Level, _ => { });
        var (collections, counts) = (0, new List<int>());
        var collector = new LevelCollector(() => collections++);

        Frame();
        Scenes.Load(GameScenes.Loader);
        Frame();
        Frame();
        Scenes.Load(GameScenes.Level);
        Frame();
        Frame();
        Frame();

        // The level loads before the fourth frame, which must not collect yet; the fifth does, and
        // the sixth adds nothing.
        Assert.Equal([0, 0, 0, 0, 1, 1], counts);

        void Frame()
        {
            test.Step();
            collector.BeforeDrawing(test.App);
            counts.Add(collections);
        }
    }
}
