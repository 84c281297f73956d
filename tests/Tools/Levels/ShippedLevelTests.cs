/*
 * Holds the shipped level files to account as a whole. They have to pass the level check, use what
 * the game offers and differ from one neighbour to the next, and a damaged file has to be reported
 * and replaced by a composed level. The records are read once into Levels, with the hand-made
 * levels first, and the tests on variety count what a walk through their fields finds.
 */
using System.Collections;
using TrigLoom.Content;
using TrigLoom.Game;

namespace TrigLoom.Tools.Tests;

public sealed class ShippedLevelTests
{
    /// <summary>
    /// Each complaint is the start of the message after the file name, so it may stop early, as the
    /// one about PedestalIndex does. The path has to name the entry at fault: the second gate is
    /// GateDatas[1].
    /// </summary>
    private static readonly (string Text, string Complaint)[] BadFiles =
    [
        ("""{"GateDatas": [{"SkillAmount": "many"}]}""", "GateDatas[0].SkillAmount, line 1"),
        ("""{"GateDatas": [{}, {"Skill": 1}]}""", "GateDatas[1].Skill, line 1"),
        ("""{"GateDatas": [null]}""", "GateDatas[0] is null."),
        ("""{"ObstacleDatas": [{"ObstacleMeshIndex": 3}]}""", "ObstacleDatas[0].ObstacleMeshIndex is 3, not 0 to 2."),
        ("""{"CylinderDatas": [{"SpawnIndex": -1}]}""", "CylinderDatas[0].SpawnIndex is -1, not 0 to 11."),
        ("""{"RotateObjectData": [{"PedestalData": [{"PedestalIndex": 5}]}]}""",
            "RotateObjectData[0].PedestalData[0].PedestalIndex is 5"),
        ("", "The text holds no value."),
    ];

    /// <summary>
    /// Shared by the tests of this class, which must leave the records as they are.
    /// </summary>
    private static readonly LevelData[] Levels = LoadAll();

    [Fact]
    public void Every_level_passes_the_check()
    {
        var output = new StringWriter();
        Assert.Equal(0, LevelsCommand.Check(Assets.PathOf(""), output));
        // The number of levels is spelt out so that a file missing from the check fails the test
        // too.
        Assert.Equal("levels=544 problems=0", output.ToString().Trim());
    }

    [Fact]
    public void A_bad_file_is_reported_by_its_field_and_gives_way_to_the_composed_level()
    {
        using var bench = new Workbench();
        var file = Path.Combine(bench.App.Options.DataFolder, "LevelData_level7.json");
        var logged = "";
        bench.App.Log.Written += line => logged = line.Text;

        Assert.All(BadFiles, bad =>
        {
            File.WriteAllText(file, bad.Text);
            // Compared as written text, so that each field counts and not just the object.
            Assert.Equal(LevelFile.Write(Composer.Compose(7).Data), LevelFile.Write(LevelAssets.Load(7, file)));
            Assert.StartsWith($"LevelData_level7.json: {bad.Complaint}", logged);
            Assert.StartsWith($"LevelData_level7.json: {bad.Complaint}", Assert.Single(LevelsCommand.ProblemsOf(7, file)));
            // Makes this bench's app current again for the next file, since the log line is caught
            // from it.
            bench.App.MakeCurrent();
        });
    }

    [Fact]
    public void The_hand_made_levels_use_every_template_slot()
    {
        using var bench = new Workbench();
        var used = Levels.Take(Layouts.All.Length).SelectMany(level => bench.LayOut("Test", level).Node.Children)
            .Select(node => node.Template).ToHashSet();

        // A slot holds one template or an array of them. An array passes when any of its templates
        // is used, and a single one is wrapped to be tested alike. A new slot fails here until a
        // hand-made level uses it.
        Assert.All(typeof(PrefabsData).GetFields().Where(slot => !slot.IsLiteral), slot =>
            Assert.Contains(slot.GetValue(bench.Prefabs) as Template[] ?? [(Template)slot.GetValue(bench.Prefabs)!],
                used.Contains));
    }

    [Fact]
    public void Every_list_movement_lock_and_payload_occurs_in_the_loop_or_on_the_way_to_it()
    {
        var fields = Levels.SelectMany(level => RecordTree.Walk(level)).ToList();
        var records = fields.Select(field => field.Value).OfType<PlacedRecord>().ToList();

        // A path without a dot is a list of the level itself, not of something within it.
        // DistinctBy counts such a list once, however many levels fill it.
        Assert.Equal(33, fields.Where(field => field.Value is IList { Count: > 0 } && !field.Path.Contains('.'))
            .DistinctBy(field => field.Path).Count());
        Assert.Equal(6, records.OfType<MovableRecord>().DistinctBy(mover => mover.MovementableDatas.MovementType).Count());
        Assert.Equal(5, records.OfType<PedestalData>().DistinctBy(pedestal => pedestal.PedestalIndex).Count());
        Assert.Equal(12, records.OfType<CylinderData>().DistinctBy(swing => swing.SpawnIndex).Count());
        // Eleven is the sum of the amounts that LocksOf knows: 4 for a GateData, 3 for a
        // BulletGateData and 2 each for the other two.
        Assert.Equal(11, records.SelectMany(LocksOf).Distinct().Count());
    }

    [Fact]
    public void Neighbours_differ_in_their_sections_and_their_scenery_all_round_the_loop()
    {
        // Level 400 follows the last shipped one here and in the scenery, so the last shipped
        // level is compared with a successor as well.
        int[] order = [.. Enumerable.Range(Layouts.All.Length + 1, LevelManager.ShippedLevels - Layouts.All.Length), 400];
        var sections = order.Select(level => Composer.Compose(level).Sections).ToList();
        using var bench = new Workbench();
        var scenery = Enumerable.Range(1, LevelManager.ShippedLevels).Append(400).Select(World.ThemeOf).ToList();

        // Each level must have a section that the next one lacks; a different order alone is not
        // enough.
        Assert.All(sections.Zip(sections.Skip(1)), pair => Assert.NotEmpty(pair.First.Except(pair.Second)));
        // Exactly one list of sections may occur a second time.
        Assert.Equal(sections.Count - 1, sections.DistinctBy(names => string.Join(',', names)).Count());
        Assert.All(scenery.Zip(scenery.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
    }

    /// <summary>
    /// Names each lock in use by the record's type and the place of its amount in the array: a
    /// GateData with nothing but armor gives (GateData, 1). Amounts of zero are no lock, and other
    /// records give nothing.
    /// </summary>
    private static IEnumerable<(Type, int)> LocksOf(PlacedRecord record)
    {
        float[] hits = record switch
        {
            GateData gate => [gate.GateLockAmount, gate.ArmorAmount, gate.BrickAmount, gate.ConcreteWallAmount],
            BulletGateData gate => [gate.GateLockAmount, gate.ArmorLockAmount, gate.BrickLockAmount],
            MoneyGateData gate => [gate.GateLockAmount, gate.ArmorAmount],
            CollectableData block => [block.WoodenLockAmount, block.IceLockAmount],
            _ => [],
        };
        return hits.Index().Where(one => one.Item > 0).Select(one => (record.GetType(), one.Index));
    }

    /// <summary>
    /// The bench is needed only while the files are read; the records outlive it.
    /// </summary>
    private static LevelData[] LoadAll()
    {
        using var bench = new Workbench();
        return [.. Enumerable.Range(1, LevelManager.ShippedLevels)
            .Select(level => LevelAssets.Read(level, Assets.PathOf(LevelAssets.PathOf(level))))];
    }
}
