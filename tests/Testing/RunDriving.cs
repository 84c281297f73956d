using System.Text.Json;
using TrigLoom.Content;
using TrigLoom.Game;
using TrigLoom.Sdk;

namespace TrigLoom.Testing;

/// <summary>Sets up a level and plays it, with the pointer alone.</summary>
public static class RunDriving
{
    /// <summary>A place on the start screen that no button covers.</summary>
    public static readonly Vector2 OpenTrack = new(Screen.Width / 2f, Screen.Height * 0.42f);

    extension(TestGame)
    {
        /// <summary>A game on the start screen of that level, without the SDK's start-up and without offers.</summary>
        /// <param name="level">What stands on the track, in place of the shipped level.</param>
        public static TestGame AtLevel(int number, Action<PersistData>? save = null, LevelData? level = null) =>
            TestGame.Create().WithSave(number, save).WithLevel(level).Start(GameScenes.Level);
    }

    extension(TestGame game)
    {
        public PersistData Save => game.InApp(() => PersistData.Instance);

        public PlayerController Player => game.InApp(() => LevelManager.Instance.PlayerController);

        public PlayerController.PlayerStates State => game.InApp(() => PlayerController.PlayerState);

        /// <summary>The first active component of that type in the scene.</summary>
        public T Find<T>() where T : class =>
            game.InApp(() => Scenes.Find<T>()) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

        public List<T> FindAll<T>() where T : class => game.InApp(() => Scenes.FindAll<T>());

        /// <summary>Before the start: an up-to-date save at that level, with the offer popups switched off.</summary>
        public TestGame WithSave(int level, Action<PersistData>? change = null)
        {
            var save = game.Save;
            save.CurrentLevel = save.LevelCounter = level;
            save.IsGameUpdated_v3_2_0 = save.IsGameUpdatedGenericWeaponProgress = save.IsPopupDisabled = true;
            change?.Invoke(save);
            return game;
        }

        /// <summary>Before the start: every level is this one. Null leaves the shipped levels.</summary>
        public TestGame WithLevel(LevelData? level)
        {
            if (level is null) return game;

            for (var number = 1; number <= LevelManager.ShippedLevels; number++)
                game.App.Resources.Add(LevelManager.AssetName(number), () => level);
            return game;
        }

        /// <summary>Before a start that skips the SDK: the remote configuration that it would have loaded.</summary>
        public TestGame WithRemote(params (string Key, string Value)[] values)
        {
            var data = new { keys = values.Select(pair => pair.Key), values = values.Select(pair => pair.Value) };
            game.InApp(RemoteConfig.GetInstance).Init(JsonSerializer.Serialize(new { tag = "test", data }));
            return game;
        }

        /// <summary>Waits, after a start from any scene, until a tap would start the run.</summary>
        public TestGame WaitForStartScreen()
        {
            game.RunUntil(() => GameManager.InstanceOrNull is { CanGameStart: true });
            return game;
        }

        /// <summary>Taps the track. The first shot leaves in the frame of the press, which is the last frame run.</summary>
        public TestGame StartRun()
        {
            game.WaitForStartScreen().Press(OpenTrack);
            game.App.Input.Release();
            return game.State == PlayerController.PlayerStates.Idle
                ? throw new InvalidOperationException("The tap did not start the run.")
                : game;
        }

        /// <summary>Drags the running character to that x, in a few frames.</summary>
        public void SteerTo(float x)
        {
            var pixels = (x - game.Player.Node.Position.X) * Clock.StepsPerSecond / CharacterRig.Setting.SwerveSpeed;
            game.Step();
            game.Drag(OpenTrack, OpenTrack + pixels * Vector2.UnitX, frames: 3);
        }

        /// <summary>Runs on until the character has reached that z.</summary>
        public void RunTo(float z) => game.RunUntil(() => game.Player.Node.Position.Z >= z, within: 120);

        /// <summary>Starts the run if need be, and runs straight on until it is over.</summary>
        public void PlayToLevelEnd()
        {
            if (game.State == PlayerController.PlayerStates.Idle) game.StartRun();
            game.RunUntil(() => game.State == PlayerController.PlayerStates.Finish, within: 240);
        }

        private T InApp<T>(Func<T> read)
        {
            game.App.MakeCurrent();
            return read();
        }
    }
}
