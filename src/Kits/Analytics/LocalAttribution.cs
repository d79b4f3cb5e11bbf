/*
 * Derives the installation's identifier and appends attribution events to the event file. Prepare
 * comes before Start, which records that identifier and sets whether impressions are logged too.
 */
using System.Security.Cryptography;
using System.Text;

namespace Girder.Kits;

/// <summary>Attribution records that never leave the player's computer.</summary>
public sealed class LocalAttribution(EventFile file) : IAttribution
{
    private bool logsRecords;

    public string InstallationId { get; private set; } = "";

    public void Prepare(string appKey)
    {
        byte[] installation = Encoding.UTF8.GetBytes(appKey + Runtime.Current.Options.DataFolder);
        // A Guid takes 16 of the hash's 32 bytes; the same key and data folder give the same one
        // every run.
        InstallationId = new Guid(SHA256.HashData(installation).AsSpan(0, 16)).ToString();
    }

    public void Start(string appKey, string userCode, bool debugs)
    {
        logsRecords = debugs;
        file.Append("attribution_start", new { user_code = userCode, installation = InstallationId });
    }

    public void Record(AdImpression impression)
    {
        if (logsRecords)
            Log.Info(impression.ToString());
        file.Append("attribution_impression", impression);
    }
}
