namespace TrigLoom.Game;

/// <summary>How the character moves.</summary>
/// <param name="MovementSpeed">Forward, in units a second.</param>
/// <param name="SwerveSpeed">Sideways, in units a second for each pixel that the finger travels in a frame.</param>
/// <param name="MaxSwerveAmount">How far from the middle of the track the character can go.</param>
public sealed record PlayerSetting(float MovementSpeed, float SwerveSpeed, float MaxSwerveAmount);
