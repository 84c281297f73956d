/*
 * Sets off the effects of ParticleManager in a bare app and checks what they spawn, where it
 * appears and when it is gone. The constructor adds the effects to a scene node, which makes
 * ParticleManager.Instance usable in the tests, and Dispose ends the app after each one.
 */
using System.Reflection;
using TrigLoom.Content;

namespace TrigLoom.Game.Tests;

public sealed class ParticleManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the app exists before the scene node is
    /// created.
    /// </summary>
    private readonly TestApp _app = new();
    private readonly Node _scene = Node.Create("scene");

    public ParticleManagerTests() => _scene.AddEffects();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_effect_is_its_own_and_ends_by_itself()
    {
        // Reflection picks up new public methods by themselves. One with its own template changes
        // the count of 30 below.
        var calls = typeof(ParticleManager).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        object[] arguments = [Vector3.One, _scene, new Material(), 1];
        foreach (var call in calls) call.Invoke(ParticleManager.Instance, [.. call.GetParameters().Select(ArgumentFor)]);

        var spawned = Scenes.FindAll<Component>().Select(part => part.Node).Where(node => node.Template is not null).ToList();
        Assert.Equal(30, spawned.DistinctBy(node => node.Template).Count());

        _app.Run(1.5);
        Assert.DoesNotContain(spawned, node => node.IsAlive);

        // Matches by exact runtime type or base type. A parameter that none of the four values
        // fits, such as a float, makes First throw, and then a value must be added to the list.
        object ArgumentFor(ParameterInfo parameter) => arguments.First(parameter.ParameterType.IsInstanceOfType);
    }

    /// <summary>
    /// In front means one unit less in z: 3 becomes 2.
    /// </summary>
    [Fact]
    public void Damage_shows_in_front_of_its_place_for_a_second()
    {
        ParticleManager.Instance.ExplodeTextParticle(new Vector3(1, 2, 3), 12);
        var text = Scenes.Find<WorldText>()!;
        Assert.Equal(("-12", new Vector3(1, 2, 2)), (text.Text, text.Node.Position));
        Assert.Equal(1, _app.RunUntil(() => !text.IsAlive), 0.02);
    }

    /// <summary>
    /// Exactly one spray may carry the block's material; a second one would fail as well.
    /// </summary>
    [Fact]
    public void A_burst_block_scatters_rubble_of_its_own_material()
    {
        var material = new Material(Color.Red);
        ParticleManager.Instance.CollectableExplodeParticle(default, material);
        var effect = Scenes.Find<ParticleEffect>()!;
        Assert.Single(effect.Sprays, spray => effect.MaterialOf(spray) == material);
    }
}
