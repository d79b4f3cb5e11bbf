namespace Girder.Kits;

/// <summary>Where the ads that were seen are recorded, for working out what an installation earns.</summary>
public interface IAttribution
{
    /// <summary>Tells this installation from others.</summary>
    string InstallationId { get; }

    void Prepare(string appKey);

    void Start(string appKey, string userCode, bool debugs);

    void Record(AdImpression impression);
}

/// <summary>One ad that was seen. The field names are those of the record that is sent.</summary>
public sealed record AdImpression(
    string ad_platform,
    string mediation_platform,
    string? ad_appid,
    string ad_id,
    int ad_type,
    double ad_ecpm,
    string currency_type,
    bool is_rendered = true,
    IReadOnlyDictionary<string, object>? customProperties = null,
    string? checkId = null
);
