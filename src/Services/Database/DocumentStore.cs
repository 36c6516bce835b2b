using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Services.Storage;
using Stage.Hosting;

namespace Services.Database;

/// <summary>Reads and writes the database's documents, each one row of JSON. For the background queue only.</summary>
internal sealed class DocumentStore(BackendFiles files, Func<string> readShippedServices)
{
    private static readonly DataSnapshot Online = DataSnapshot.Parse("""{"connected":true,"serverTimeOffset":0}""");
    private static readonly DataSnapshot Offline = DataSnapshot.Parse("""{"connected":false,"serverTimeOffset":0}""");

    private readonly HashSet<Uri> _seeded = [];

    // Each unusable service configuration is reported once, not at every read of it.
    private readonly HashSet<(string File, string? Text)> _reported = [];

    public DataSnapshot Read(NodeLocation location)
    {
        if (location.Document == NodeLocation.Info)
            return CanOpen(location.DatabaseUrl) ? Online : Offline;

        var file = files.Open(location.DatabaseUrl);
        if (location.Document == NodeLocation.ServiceConfig && !_seeded.Contains(location.DatabaseUrl))
        {
            Seed(file);
            _seeded.Add(location.DatabaseUrl);
        }
        return location.Document == NodeLocation.ServiceConfig ? LoadServiceConfig(file) : Load(file, location.Document);
    }

    /// <summary>Replaces the node by what <paramref name="update"/> makes of it, and returns the whole new document.</summary>
    public DataSnapshot Update(NodeLocation location, Func<DataSnapshot, DataSnapshot> update)
    {
        var file = files.Open(location.DatabaseUrl);
        return file.InTransaction(() =>
        {
            var before = Load(file, location.Document);
            var after = before.With(location.Inner, update(before.Child(location.Inner)));
            Store(file, location.Document, after);
            return after;
        });
    }

    private bool CanOpen(Uri databaseUrl)
    {
        try
        {
            files.Open(databaseUrl);
            return true;
        }
        catch (StorageException)
        {
            return false;
        }
    }

    // Only a newly shipped document replaces the node, so a notice that was entered by hand outlives a restart.
    private void Seed(SqliteFile file)
    {
        const string path = NodeLocation.ServiceConfig;
        var shipped = readShippedServices();
        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(shipped)));
        file.InTransaction(() =>
        {
            if (file.Query("SELECT digest FROM seeds WHERE path = $1", row => row.GetString(0), path).Contains(digest))
                return;

            Store(file, path, DataSnapshot.Parse(shipped));
            file.Execute("INSERT OR REPLACE INTO seeds (path, digest) VALUES ($1, $2)", path, digest);
        });
    }

    /// <summary>
    /// An operator's document that is not a JSON object gives way to the one that the app ships, and is left as it is: it
    /// must not lock every player out.
    /// </summary>
    private DataSnapshot LoadServiceConfig(SqliteFile file)
    {
        var text = StoredText(file, NodeLocation.ServiceConfig);
        string reason;
        try
        {
            var stored = DataSnapshot.Parse(text);
            if (text is null || stored.IsObject)
                return stored;
            reason = $"it is {Excerpt(text)} rather than an object";
        }
        catch (JsonException unreadable)
        {
            reason = unreadable.Message;
        }

        if (_reported.Add((file.FilePath, text)))
            StageLog.Warning($"The service configuration in {file.FilePath} is no JSON object, and the shipped one stands in: {reason}");
        return DataSnapshot.Parse(readShippedServices());
    }

    /// <summary>The start of a document, enough to recognise it in a log line, cut after a whole character.</summary>
    private static string Excerpt(string text)
    {
        const int Longest = 80;
        if (text.Length <= Longest)
            return text;
        var end = 0;
        while (end + StringInfo.GetNextTextElementLength(text, end) is var next && next <= Longest)
            end = next;
        return $"{text[..end]}… ({text.Length} characters)";
    }

    private static DataSnapshot Load(SqliteFile file, string path)
    {
        try
        {
            return DataSnapshot.Parse(StoredText(file, path));
        }
        catch (JsonException error)
        {
            throw new StorageException(file.FilePath, $"the record '{path}' is damaged", error, isDamaged: true);
        }
    }

    private static string? StoredText(SqliteFile file, string path) =>
        file.Query("SELECT json FROM documents WHERE path = $1", row => row.GetString(0), path).SingleOrDefault();

    private static void Store(SqliteFile file, string path, DataSnapshot document)
    {
        if (document.GetRawJsonValue() is { } json)
            file.Execute("INSERT OR REPLACE INTO documents (path, json) VALUES ($1, $2)", path, json);
        else
            file.Execute("DELETE FROM documents WHERE path = $1", path);
    }
}
