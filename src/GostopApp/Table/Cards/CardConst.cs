using SkiaSharp;

namespace GostopApp.Table.Cards;

/// <summary>The table's pace, and the poses that every card shares.</summary>
public static class CardConst
{
    public const float BotTurnDelaySecond = 0.5f;

    /// <summary>The pause after a card strikes another on the floor. It does not follow <see cref="Speed"/>.</summary>
    public const float CardHitDelay = 0.08f;

    private const float _Suffle_Animation_Delay = 0.005f;

    /// <summary>Multiplies the times of every card motion, so less is faster.</summary>
    public static float Speed { get; set; } = 1;

    public static Vector3 CardOpenRotation => Vector3.Zero;

    public static Vector3 CardBackRotation => new(0, 180, 0);

    /// <summary>Seconds between two cards setting off for the draw pile.</summary>
    public static float Suffle_Animation_Delay => Speed * _Suffle_Animation_Delay;

    public static float SpeedOf(GAME_SPEED option) => option switch
    {
        GAME_SPEED.FAST => 0.6f,
        GAME_SPEED.SLOW => 1.2f,
        _ => 0.9f,
    };

    /// <summary>The table's pauses last whole milliseconds.</summary>
    public static float WholeMilliseconds(float seconds) => (int)(seconds * 1000) / 1000f;

    /// <summary>The pose of a card that is out of play: face down and invisible.</summary>
    public static class CardInit
    {
        public const float Alpha = 0;

        public static Vector2 Position => Vector2.Zero;

        public static Vector2 Scale => Vector2.One;

        public static Vector3 Rotation => CardBackRotation;

        public static SKColor Color => SKColors.White;

        public static Vector2 cardPivotCenter => new(0.5f);
    }
}
