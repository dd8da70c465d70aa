/*
 * Where a consent check stands; the local service starts at Unknown.
 */
namespace Stalwen.Services.Consent;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
