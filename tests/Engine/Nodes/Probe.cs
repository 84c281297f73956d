/*
 * Records a component's callbacks in the order they arrive; probes on several nodes that are given
 * one list show how their callbacks interleave.
 */
namespace TrigLoom.Engine.Tests;

/// <summary>Writes each of its callbacks into a shared list, as "name:callback".</summary>
internal sealed class Probe(List<string> calls) : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// The node's name is read at the moment of the callback, so one list can tell several probes
    /// apart.
    /// </summary>
    private void Note(string callback) => calls.Add($"{Node.Name}:{callback}");
}
