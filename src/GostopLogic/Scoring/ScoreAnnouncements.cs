/*
 * Adds scoring notices to House as extension members, called as house.Rescore(),
 * house.UpdateWarn() and house.UpdateMade(). UpdateWarn compares the present warnings with the
 * flags kept in each seat's race data, and UpdateMade compares the live score with OldScore, the
 * baseline set when a turn starts. UpdateMade leaves the live score partly worked out, so Rescore
 * should follow it.
 */
using static Gostop.MADE_TYPE;

namespace Gostop;

/// <summary>Tells the client the scores, the hands just completed, and the sets that have come within one card.</summary>
internal static class ScoreAnnouncements
{
    /// <summary>
    /// Sets come before the CAP hands. A hand missing from this list is never announced by
    /// UpdateMade.
    /// </summary>
    private static readonly MADE_TYPE[] AnnouncingOrder =
        [CHODAN, CHUNGDAN, HONGDAN, GODORI, CAP_FIVE, CAP_FOUR, CAP_THREE, CAP_BE_THREE];

    extension(House house)
    {
        public void Rescore()
        {
            CardLogicScore.CalcScore();
            house.NtfUpdateScore();
        }

        /// <summary>A warning is announced when it starts to hold, and not again while it does.</summary>
        public void UpdateWarn()
        {
            foreach (USER_PHASE seat in Seats.Both)
            {
                UserRaceData race = seat.Race;
                race.WarnGodori = Announce(WARN_GODORI, race.WarnGodori, CardUtil.IsWarnGODORI(seat));
                race.WarnHongdan = Announce(WARN_HONGDAN, race.WarnHongdan, CardUtil.IsWarnHONGDAN(seat));
                race.WarnChungdan = Announce(WARN_CHUNGDAN, race.WarnChungdan, CardUtil.IsWarnCHUNGDAN(seat));
                race.WarnChodan = Announce(WARN_CHODAN, race.WarnChodan, CardUtil.IsWarnCHODAN(seat));

                bool Announce(MADE_TYPE warning, bool held, bool holds)
                {
                    // False to true sends the notice, and true to true stays silent. Returning the
                    // present state clears a lapsed warning, so it can be announced again later.
                    if (holds && !held)
                        house.NtfRaceMade(seat, warning);
                    return holds;
                }
            }
        }

        /// <summary>Scores one hand at a time, so that the displayed score climbs with each announcement.</summary>
        public void UpdateMade()
        {
            LogicLog.LogVerb("UpdateMade");
            foreach (USER_PHASE seat in Seats.Both)
            {
                LogicLog.LogVerb($"oldScore[{seat}] {seat.Race.OldScore}");
                LogicLog.LogVerb($"newScore[{seat}] {seat.Race.Score}");
                foreach (MADE_TYPE hand in AnnouncingOrder)
                {
                    // This call is needed for its side effect: it puts the hand's points into
                    // seat.Race.Score, which the test below reads.
                    int madeScore = CardLogicScore.CalcScoreMade(seat, hand);
                    LogicLog.LogVerb($"{hand} MadeScore[{seat}] {madeScore}");
                    if (!IsNewlyMade(hand, seat.Race.OldScore, seat.Race.Score))
                        continue;
                    // The score goes out ahead of the hand's notice, so the client already has the
                    // new points when the hand is announced.
                    house.NtfUpdateScore();
                    house.NtfRaceMade(seat, hand);
                }
            }
        }
    }

    /// <summary>
    /// A set is new when its points rose above the baseline. The CAP hands share one field, so the
    /// points must also equal those of the hand in question: going from three to four, 3 rises to
    /// 4, which matches CAP_FOUR and not CAP_FIVE at 15.
    /// </summary>
    private static bool IsNewlyMade(MADE_TYPE hand, Score old, Score now) => hand switch
    {
        CHODAN => old.ChoDanScore < now.ChoDanScore,
        CHUNGDAN => old.ChungDanScore < now.ChungDanScore,
        HONGDAN => old.HongDanScore < now.HongDanScore,
        GODORI => old.GodoriScore < now.GodoriScore,
        _ => old.CapScore < now.CapScore && now.CapScore == ScoreRules.CapPoints(hand),
    };
}
