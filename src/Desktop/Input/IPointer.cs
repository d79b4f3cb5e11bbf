namespace Girder.Desktop;

/// <summary>The mouse or touchpad.</summary>
internal interface IPointer
{
    /// <summary>Passes on what happened since the last call.</summary>
    void Report(InputFeed feed);
}
