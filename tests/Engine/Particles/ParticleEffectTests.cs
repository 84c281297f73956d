/*
 * Checks where a particle effect puts its particles over time, when it ends, and that sampling it
 * has no side effects. Each test attaches an effect to a node, lets the app run, and reads
 * particle places through Sample.
 */
namespace TrigLoom.Engine.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    private static readonly Spray Fountain = new(new Mesh([], [[]]), new Material())
    {
        Count = 8,
        Delay = 0.5f,
        Life = 1,
        Spread = 0,
        Speed = 4,
        Gravity = 8,
    };

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Particles_leave_along_the_node_fall_in_the_world_and_end_it_unless_they_loop(bool loops)
    {
        var effect = Node.Create("effect").Add(new ParticleEffect(Fountain) { Loops = loops });
        (effect.Node.Position, effect.Node.Euler) = (Vector3.UnitX, new Vector3(-90, 0, 0));
        _app.Run(0.4);
        Assert.Null(effect.Sample(0, 0, Quaternion.Identity));

        // At 1 s a particle is 0.5 s old, after the delay of 0.5. It has risen 4 * 0.5 = 2 and
        // fallen 8 * 0.5² / 2 = 1, so it stands 1 above the node.
        _app.Run(0.6);
        Assert.InRange(Vector3.Distance(new Vector3(1, 1, 0), Place(effect, 0)), 0, 1e-3f);

        // At 1.6 s the delay and life, 1.5 s together, are over.
        _app.Run(0.6);
        Assert.Equal(loops, effect.Node.IsAlive);
        Assert.Equal(loops, effect.Sample(0, 0, Quaternion.Identity) is not null);
    }

    [Fact]
    public void Looking_at_an_effect_changes_neither_it_nor_the_games_chance()
    {
        var effect = Node.Create("effect").Add(new ParticleEffect(Fountain with { Spread = (0, 180), Speed = (1, 5) }));
        _app.Run(1);
        // The query is lazy, so the assertion below samples every particle twice: unstable places
        // would differ, and shared ones would be dropped by Distinct.
        var places = Enumerable.Range(0, Fountain.Count).Select(index => Place(effect, index));

        Assert.Equal(places.ToList(), places.Distinct());
        Assert.Equal(new Random(0).NextSingle(), Rng.Value);
    }

    private static Vector3 Place(ParticleEffect effect, int index) =>
        effect.Sample(0, index, Quaternion.Identity)!.Value.Matrix.Translation;
}
