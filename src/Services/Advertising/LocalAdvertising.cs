/*
 * Stands in for an ad network on the device itself. Loading hands out an ad tied to its unit's
 * history, the ad updates that history as it is shown and rewarded, and the inspector lists the
 * totals. Loading and inspecting are refused until Start has been called.
 */
using Services.Sheets;
using Services.Storage;
using Stage.Timing;

namespace Services.Advertising;

/// <summary>Answers every unit with the built-in advertisement, and counts what became of the requests.</summary>
public sealed class LocalAdvertising(DeviceFile device) : IAdvertising
{
    private const string Adapter = "local";
    private const string IdKey = "advertising/id";
    private const string NotStarted = "광고 서비스가 시작되지 않았습니다.";

    /// <summary>
    /// Keeps the order in which units were first loaded, which gives the inspector its row numbers.
    /// </summary>
    private readonly OrderedDictionary<string, UnitHistory> _units = [];
    private AdOptions _options = new(PausesApp: false, RaisesEventsOnMainThread: true, Volume: 1);
    private bool _isStarted;

    public async Task<IReadOnlyDictionary<string, AdapterState>> Start()
    {
        _isStarted = true;
        await Wait.NextFrame();
        return new Dictionary<string, AdapterState> { [Adapter] = AdapterState.Ready };
    }

    public void Configure(AdOptions options) => _options = options;

    public async Task<IRewardedAd?> Load(AdFormat format, string unitId)
    {
        // The started flag is read after this wait, so a Start called later in the same frame
        // still counts.
        await Wait.NextFrame();
        if (!_isStarted)
            throw new AdException(NotStarted);
        if (string.IsNullOrEmpty(unitId))
            throw new AdException("광고 단위가 비어 있습니다.");

        // Only the first load of a unit adds an entry. Loading one id twice gives a single history
        // with two loads, and the format of the first request remains.
        _units.TryAdd(unitId, new(unitId, format));
        return new LocalRewardedAd(_units[unitId]);
    }

    public async Task<AdException?> OpenInspector()
    {
        await Wait.NextFrame();
        if (!_isStarted)
            return new(NotStarted);

        // Declared before its body is filled, because the close button has to refer to the sheet.
        var sheet = new LocalSheet<AdException?>("광고 검사기", dismissed: null);
        sheet.Body =
        [
            SheetParts.Text($"광고 단위 {_units.Count}개 · 음량 {_options.Volume * 100:0}%"),
            .. _units.Values.Select((unit, index) => SheetParts.ListRow($"{index + 1}", unit.Id, unit.Summary)),
            SheetParts.Buttons(SheetParts.PlainButton("닫기", () => sheet.Close(null))),
        ];
        return await sheet.Show();
    }

    public Task<string> GetAdvertisingId() => Background.Run(() =>
    {
        // When nothing is stored, id gets its value inside the call to Set, so both paths return
        // the id that later calls will read.
        if (device.Get(IdKey) is not { } id)
            device.Set(IdKey, id = Guid.NewGuid().ToString());
        return id;
    });
}

/// <summary>What has happened to one unit's ads since the start.</summary>
internal sealed class UnitHistory(string id, AdFormat format)
{
    public string Id => id;

    public int Loads { get; set; }

    public int Shows { get; set; }

    public int Rewards { get; set; }

    public string Summary =>
        $"{(format == AdFormat.RewardedVideo ? "보상형 동영상" : "보상형 전면")} · 로드 {Loads} · 노출 {Shows} · 보상 {Rewards}";
}
