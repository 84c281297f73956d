namespace TrigLoom.Tools.Tests;

/// <summary>The scene that the bench draws: 1,000 moving objects, 100 world texts and 500 tweens below a resting UI.</summary>
public sealed class CrowdTests
{
    [Fact]
    public void The_benchs_crowd_is_live_and_its_steps_allocate_nothing()
    {
        using var app = new TestApp();
        var crowd = Node.Create("Crowd");
        CrowdBench.Build(crowd);
        var pairs = crowd.Children.Where(child => child.Name == "Pair").ToList();
        app.Step(60);
        var heights = pairs.ConvertAll(pair => pair.LocalPosition.Y);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Assert.Equal(500, pairs.Where((pair, i) => pair.LocalPosition.Y != heights[i]).Count());
        Assert.Equal(1000, crowd.AllInChildren<MeshRenderer>().Count - 1); // The track is one of them.
        Assert.Equal(100, crowd.AllInChildren<WorldText>().Count);
    }
}
