/*
 * Checks that saved data survives relaunches, damaged files, failed writes and a second copy of
 * the program. The tests work on real files in an app's folder: they prepare or spoil a file
 * directly, go through KeyValues, DataFiles or Json, and then read back what is left.
 */
using System.Text.Json;

namespace TrigLoom.Engine.Tests;

public sealed class StorageTests
{
    [Theory]
    [InlineData("focus loss")]
    [InlineData("quit")]
    public void Key_values_reach_the_disk_at_a_focus_loss_and_at_quit(string moment)
    {
        var first = new TestApp();
        KeyValues.SetInt("count", 3);
        // JSON has no number for infinity, so the store needs its own way to write it.
        KeyValues.SetFloat("best", float.PositiveInfinity);
        if (moment == "quit") first.App.Quit();
        else first.App.LoseFocus();
        // Set after the moment of saving, so its absence below shows that the earlier save
        // supplied the values.
        KeyValues.SetString("unsaved", "lost");

        using var second = first.Relaunch();
        Assert.Equal(
            (3, float.PositiveInfinity, false), (KeyValues.GetInt("count"), KeyValues.GetFloat("best"), KeyValues.Has("unsaved")));
        Assert.Equal("other type", KeyValues.GetString("count", "other type"));
    }

    /// <summary>
    /// Covers an empty file, a null document, text that breaks off, and valid JSON of the wrong
    /// shape.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"count":{"Int":""")]
    [InlineData("""{"count":[1]}""")]
    public void A_damaged_store_is_set_aside_and_never_overwritten(string text)
    {
        using var app = new TestApp();
        // The file has to be there before the first use of KeyValues, which is when the store is
        // read.
        File.WriteAllText(app.Folder[KeyValues.FileName], text);
        // The first name is taken, so the damaged store has to move on to "damaged-2".
        File.WriteAllText(app.Folder[KeyValues.FileName + ".damaged-1"], "earlier");

        KeyValues.SetInt("count", 1);
        KeyValues.Flush();

        Assert.Equal("earlier", DataFiles.ReadText(KeyValues.FileName + ".damaged-1"));
        Assert.Equal(text, DataFiles.ReadText(KeyValues.FileName + ".damaged-2"));
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_leaves_the_earlier_file()
    {
        using var app = new TestApp();
        DataFiles.WriteText("save", "earlier");
        // A folder under the temporary file's name makes opening that file fail.
        Directory.CreateDirectory(app.Folder[$".writing-{Environment.CurrentManagedThreadId}.tmp"]);

        Assert.False(DataFiles.WriteText("save", "later"));
        Assert.Equal("earlier", DataFiles.ReadText("save"));
        Assert.Contains("Could not write \"save\"", Assert.Single(app.Logged));
        Assert.Throws<ArgumentException>(() => DataFiles.WriteText("../outside", ""));
    }

    [Fact]
    public void A_full_disk_is_logged_and_leaves_the_earlier_file_and_no_part_of_the_new_one()
    {
        // Writes to this device fail as on a full disk. Where the system has none, the test ends
        // here.
        if (!File.Exists("/dev/full")) return;

        using var app = new TestApp();
        DataFiles.WriteText("save", "earlier");
        var temporary = app.Folder[$".writing-{Environment.CurrentManagedThreadId}.tmp"];
        // Through the link the temporary file opens normally and fails later, while being written.
        File.CreateSymbolicLink(temporary, "/dev/full");

        Assert.False(DataFiles.WriteText("save", new string('x', 100_000)));
        Assert.Equal("earlier", DataFiles.ReadText("save"));
        Assert.Contains("Could not write \"save\"", Assert.Single(app.Logged));
        Assert.False(File.Exists(temporary) || Directory.Exists(temporary));
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using var folder = new TemporaryFolder();
        using (DataFolderLock.Acquire(folder.Path))
            Assert.StartsWith("Another copy", Assert.Throws<StartupException>(() => DataFolderLock.Acquire(folder.Path)).Message);

        // Acquiring again shows that disposing the first lock released the folder.
        DataFolderLock.Acquire(folder.Path).Dispose();
    }

    [Fact]
    public void Filling_a_record_changes_only_what_good_text_names()
    {
        var record = new Saved { Level = 9, Name = "kept" };
        // Level is good and comes before the bad Owned, yet 9 has to stay: the whole text must be
        // checked before the record is touched.
        Assert.Throws<JsonException>(() => Json.Fill(record, """{"Level":2,"Owned":"no"}""", Json.FieldsOnly));
        Json.Fill(record, """{"Owned":[3],"name":"wrong case","Unknown":1}""", Json.FieldsOnly);

        Assert.Equal("""{"Level":9,"Name":"kept","Owned":[3]}""", Json.Write(record, Json.FieldsOnly));
        // A null leaves the list that the initialiser made.
        Assert.Equal([1], Json.Read<Saved>("""{"Owned":null}""", Json.FieldsOnly)!.Owned);
    }

    private sealed class Saved
    {
        public int Level = 1;
        public string Name = "";
        public List<int> Owned = [1];

        /// <summary>
        /// A property, which FieldsOnly has to keep out of the written text.
        /// </summary>
        public int NextLevel => Level + 1;
    }
}
