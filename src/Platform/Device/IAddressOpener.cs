namespace TrigLoom.Platform;

/// <summary>Hands a web, mail or store address to the application that handles it.</summary>
public interface IAddressOpener
{
    /// <exception cref="InvalidOperationException">Nothing on the phone handles such an address.</exception>
    void Open(string address);

    /// <summary>For callers that have no other address to try.</summary>
    void OpenOrWarn(string address)
    {
        try
        {
            Open(address);
        }
        catch (InvalidOperationException exception)
        {
            Log.Warning(exception.Message);
        }
    }
}
