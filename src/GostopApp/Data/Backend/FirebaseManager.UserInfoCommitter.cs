using Services.Database;

namespace GostopApp.Data.Backend;

public sealed partial class FirebaseManager
{
    /// <summary>Writes one whole profile. The write counts once the database has stored it and reported it back.</summary>
    public sealed class UserInfoCommitter
    {
        private const string CounterKey = "commitCounter";

        private TaskCompletionSource<bool>? tcs;
        private DataSnapshot _written = DataSnapshot.Missing;
        private bool _isStored;
        private bool _isEchoed;

        public RemoteUserInfo? userInfoCommiting { get; private set; }

        public bool isActive => tcs is not null;

        public async Task<FirebaseError> Run(RemoteUserInfo tobe, DatabaseReference userRef)
        {
            Debug.LogVerb("Begin: UserInfo commit");
            var json = tobe.ToJson();
            var outcome = tcs = new();
            (userInfoCommiting, _written, _isStored, _isEchoed) = (tobe, DataSnapshot.Parse(json), false, false);
            Watch(userRef, OnCommitForce);
            AwaitStored(userRef.Write(json), outcome).Forget();
            return await outcome.Task ? FirebaseError.NoError : FirebaseError.ServiceError;
        }

        public void Clear(DatabaseReference userRef)
        {
            Debug.LogVerb("End: UserInfo commit");
            userRef.ValueChanged -= OnCommitForce;
            (userInfoCommiting, tcs) = (null, null);
        }

        public void OnCommitForce(object? sender, ValueChangedEventArgs args)
        {
            try
            {
                if (IsError(args))
                    tcs?.TrySetResult(false);
                else if (tcs is { } outcome)
                    Examine(args.Snapshot ?? DataSnapshot.Missing, outcome);
            }
            catch (Exception error)
            {
                Debug.LogException(error);
            }
        }

        // The first event shows the node as it was, perhaps absent or under the very same counter. Only the record itself
        // is an echo, and a node without a counter is a failure only once the write should have given it one.
        private void Examine(DataSnapshot node, TaskCompletionSource<bool> outcome)
        {
            if (node.HasSameValue(_written))
            {
                _isEchoed = true;
                if (_isStored)
                    outcome.TrySetResult(true);
            }
            else if (node.HasChild(CounterKey))
            {
                var (wish, reported) = (_written.Child(CounterKey).GetLong(), node.Child(CounterKey).GetLong());
                if (reported != wish)
                    Debug.LogWarn($"Commiting Mismatch commit counter Wish: {wish} but {reported}");
            }
            else if (_isStored)
            {
                outcome.TrySetResult(false);
            }
        }

        private async Task AwaitStored(Task write, TaskCompletionSource<bool> outcome)
        {
            var isStored = await BackendCall.Succeeds(write);
            if (outcome != tcs)
                return;

            _isStored = isStored;
            if (!isStored || _isEchoed)
                outcome.TrySetResult(isStored);
        }
    }
}
