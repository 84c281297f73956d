namespace TrigLoom.Sdk;

/// <summary>Marks a model of the game's that the SDK may keep on the device and at the service.</summary>
public interface IOmbrixStorage;
