namespace Tarnwick.Framework.Utils;

/// <summary>
/// The two storage moments of a data asset: just before its data is stored, and just after it has
/// been loaded. Content calls <see cref="OnAfterLoad"/> when it has built an asset for a play
/// session, which is where run-time lists and values return to their starting state.
/// </summary>
public interface IAssetDataCallbacks
{
    void OnBeforeStore();

    void OnAfterLoad();
}
