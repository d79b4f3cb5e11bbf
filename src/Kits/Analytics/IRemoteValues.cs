namespace Girder.Kits;

/// <summary>Values that can be changed without a new build. Callbacks come on the main thread and say if it worked.</summary>
public interface IRemoteValues
{
    /// <summary>Gets the latest values, never cached ones. They are not read until they are activated.</summary>
    void Fetch(Action<bool> done);

    void Activate(Action<bool> done);

    double Number(string key);

    bool Flag(string key);
}
