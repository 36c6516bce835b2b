/*
 * Reads, overwrites and adds to the money field of the signed-in user's server profile. Each call
 * first gets the node from MoneyRef. Without started instances or a bound user, the writes give
 * false and the read gives 0.
 */
using System.Globalization;
using Services.Database;

namespace GostopApp.Data.Backend;

// Direct access to the money in the server's copy. These writes bypass the commit counter and the live profile.
public sealed partial class FirebaseManager
{
    public async Task<bool> ReqSetMoney(long money)
    {
        if (MoneyRef() is not { } node)
            return false;

        var isStored = await BackendCall.Succeeds(node.Write(money.ToString(CultureInfo.InvariantCulture)).InTime());
        Debug.LogDebug($"Set user money {money} : {isStored}");
        return isStored;
    }

    public async Task<bool> ReqAddMoney(long money)
    {
        if (MoneyRef() is not { } node)
            return false;

        // The sum is built from the value the transaction supplies, so an addition made elsewhere
        // is not overwritten. On overflow, checked throws instead of letting a wrapped amount be
        // stored.
        var transaction = node.RunTransaction(
            current => checked(current.GetLong() + money).ToString(CultureInfo.InvariantCulture));
        if (!await BackendCall.Succeeds(transaction.InTime()))
            return false;

        var sum = (await transaction).GetLong();
        Debug.LogDebug($"user money {sum - money} -> {sum}");
        return true;
    }

    /// <summary>
    /// A failed read falls back to the missing snapshot instead of failing the task.
    /// </summary>
    public async Task<long> ReqUserMoney() =>
        MoneyRef() is { } node ? (await node.Read().InTime().Or(DataSnapshot.Missing)).GetLong() : 0;

    private DatabaseReference? MoneyRef() => CheckFirebaseInstances() ? userRef?.Child("money") : null;
}
