using Gostop;
using GostopApp.Table.Decks;
using SkiaSharp;
using static System.FormattableString;

namespace GostopApp.Table.Cards;

/// <summary>The tuning of one kind of card motion: the look that it ends in, and its times before the speed factor.</summary>
public sealed class CardAnimationConst
{
    private const int MaxTilt = 10;
    private const float TallRatio = 2.05f;
    private const float TallestRatio = 2.33f;
    private const float TallestScale = 1.1f;

    private static readonly JsonDictionary? Tuning = Json.Deserialize(Resources.Text("Table/CardMotions"));

    [Header("카드 스케일")]
    public Vector3 m_CardScale { get; set; } = Vector3.One;

    [Header("연출 시간")]
    public float m_Time { get; set; } = 0.1f;

    [Header("연출 시작 전 딜레이")]
    public float m_Delay { get; set; }

    /// <summary>The rest after arrival, before the motion counts as finished.</summary>
    [Header("연출 시작 후 딜레이")]
    public float m_PostDelay { get; set; }

    [Header("연출 타입")]
    public QuibTween.EaseType m_EaseType { get; set; } = QuibTween.EaseType.linear;

    [Header("알파")]
    public float m_Alpha { get; set; } = 1;

    [Header("카드 색")]
    public SKColor m_Color { get; set; } = SKColors.White;

    /// <summary>Makes the card larger on a tall screen.</summary>
    [Header("화면비에 따른 카드 스케일 사용 여부")]
    public bool UseResolutionCardScale { get; set; }

    /// <summary>Lands the card askew when the player has turned floor alignment off.</summary>
    [Header("옵션의 카드 정렬 적용 여부")]
    public bool UseCardAlignOption { get; set; }

    public float Time => CardConst.Speed * m_Time;
    public float Delay => CardConst.Speed * m_Delay;
    public float PostDelay => CardConst.Speed * m_PostDelay;
    public Vector3 CardScale => UseResolutionCardScale ? m_CardScale * GetResolutionCardScale() : m_CardScale;
    public QuibTween.EaseType EaseType => m_EaseType;
    public float Alpha => m_Alpha;
    public SKColor Color => m_Color;

    /// <summary>A new record with the values at a path of the tuning file, such as "MyDeck/Hand/Press".</summary>
    public static CardAnimationConst Load(string path)
    {
        var record = new CardAnimationConst();
        record.Set(path.Split('/').Aggregate(Tuning, (group, key) => group?.GetDictionary(key)));
        return record;
    }

    public static float GetResolutionCardScale()
    {
        var screen = Director.Current.Viewport.Pixels;
        var ratio = MathF.Floor(screen.Y * 100 / screen.X) / 100;
        return float.Lerp(1, TallestScale, Math.Clamp((ratio - TallRatio) / (TallestRatio - TallRatio), 0, 1));
    }

    /// <summary>The rotation to fly to. A tilt is drawn anew each time, from the rules' random sequence.</summary>
    public Vector3 GetCardAlignRotation(Vector3 rotation) =>
        UseCardAlignOption && DealerAnimationController.Current is { CardAlign: false }
            ? rotation with { Z = GostopRandom.Rand(-MaxTilt, MaxTilt + 1) }
            : rotation;

    public JsonDictionary ToJson()
    {
        var color = (SKColorF)m_Color;
        return new()
        {
            [nameof(m_CardScale)] = Invariant($"({m_CardScale.X:F3}, {m_CardScale.Y:F3}, {m_CardScale.Z:F3})"),
            [nameof(m_Time)] = m_Time,
            [nameof(m_Delay)] = m_Delay,
            [nameof(m_PostDelay)] = m_PostDelay,
            [nameof(m_EaseType)] = m_EaseType.ToString(),
            [nameof(m_Alpha)] = m_Alpha,
            [nameof(m_Color)] = Invariant($"RGBA({color.Red:F3}, {color.Green:F3}, {color.Blue:F3}, {color.Alpha:F3})"),
            [nameof(UseResolutionCardScale)] = UseResolutionCardScale,
            [nameof(UseCardAlignOption)] = UseCardAlignOption,
        };
    }

    /// <summary>Overwrites the values whose keys are present.</summary>
    public void Set(JsonDictionary? json)
    {
        if (json is null)
        {
            Debug.LogWarn("CardAnimationConst Set Error jsonDic Null");
            return;
        }

        m_CardScale = Read(nameof(m_CardScale), json.GetVector3, m_CardScale);
        m_Time = Number(nameof(m_Time), m_Time);
        m_Delay = Number(nameof(m_Delay), m_Delay);
        m_PostDelay = Number(nameof(m_PostDelay), m_PostDelay);
        m_Alpha = Number(nameof(m_Alpha), m_Alpha);
        m_EaseType = Read(nameof(m_EaseType), json.GetEnum<QuibTween.EaseType>, m_EaseType);
        m_Color = Read(nameof(m_Color), json.GetColor, m_Color);
        UseResolutionCardScale = Read(nameof(UseResolutionCardScale), json.GetBool, UseResolutionCardScale);
        UseCardAlignOption = Read(nameof(UseCardAlignOption), json.GetBool, UseCardAlignOption);

        T Read<T>(string key, Func<string, T> read, T present) => json.HasKey(key) ? read(key) : present;

        // A time beyond a float would hold the table up for ever, as a NaN would hide the card: both keep the present value.
        float Number(string key, float present)
        {
            var number = Read(key, json.GetFloat, present);
            if (float.IsFinite(number))
                return number;
            Debug.LogException(new FormatException($"{key} {Json.Serialize(json[key])} is not a number."));
            return present;
        }
    }

    public override string ToString() => ToJson().ToString();
}
