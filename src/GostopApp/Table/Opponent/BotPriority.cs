using Gostop;

namespace GostopApp.Table.Opponent;

/// <summary>A card to play, and the strategy that proposed it.</summary>
public sealed record BotPriority(Card cardInfo, BotInfo.STRATEGY_BOT strategyType);
