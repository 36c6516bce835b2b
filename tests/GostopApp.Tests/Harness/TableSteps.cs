using Gostop;
using Gostop.Tests;
using GostopApp.Table.Decks;
using Card = GostopApp.Table.Cards.Card;

namespace GostopApp.Tests.Harness;

/// <summary>Sitting down at the table, dealing, and playing cards with the pointer.</summary>
public static class TableSteps
{
    extension(Game game)
    {
        public DealerAnimationController Cards => DealerLayer.Instance.AnimationController;

        public FromLogic Messages => InGameScene.Instance.gostopLogic.fromLogic;

        public IReadOnlyList<Gostop.Card> MyHand => [.. game.Cards.myDeck.handDeck.DeckCardList.Select(view => view.CardInfo)];

        /// <summary>True while the table waits for the player to play a card.</summary>
        public bool IsMyTurn => game.Messages.IsIdle && game.All<CardEvent>().Any(slot => slot.Enable);

        /// <summary>
        /// Opens the table as a guest who has seen the tutorial, and returns as the first game is being prepared.
        /// </summary>
        /// <param name="prepare">Changes the profile, the options or the configuration before the table reads them.</param>
        public void EnterTable(Action? prepare = null)
        {
            game.StartSignedIn();
            BalanceTanManager.Instance.LoadLocalTanData();
            AdMobController.Instance.Initialize();
            UserDefault.SetBool(UserDefault.eKEY_BOOL.SHOW_TUTORIAL, true);
            prepare?.Invoke();
            if (!SocialManager.Instance.IsInitialized)
                SocialManager.Instance.Init();
            GooglePlayGameService.Instance.LoadGooglePlayGameService();
            game.Await(SceneUtil.LoadInGameScene());
            game.Step(2);
        }

        /// <summary>
        /// Abandons the game in progress, entering the table first if need be, and deals a preset with no mission unless
        /// asked for.
        /// Returns when the cards lie dealt: at the first turn, or as four of a month are announced.
        /// </summary>
        public void Deal(Deal preset, USER_PHASE first = USER_PHASE.MY, bool withMission = false)
        {
            if (InGameScene.Instance is null)
                game.EnterTable();

            GameData.SettingData.Mission.Value = withMission;
            if (withMission)
                GameData.UserInfo.recordUserInfo.NonMission = 99;

            game.DealFromNowOn(preset, first);
            (HouseData.FirstUserPhase, HouseData.GameResultType) = (first, GAME_RESULT_TYPE.NONE);
            ReqLogic.ReqNewGame();
            game.RunUntilMessage(LOGIC_MSG.NTF_RACE_START, LOGIC_MSG.NTF_CARD_FOURCARD);
            BotPanDefine.Instance.constSeedValue = -1;
            BalanceTanManager.Instance.LoadLocalTanData();
        }

        /// <summary>Has every coming game dealt from a preset, in which the given seat is expected to start.</summary>
        public void DealFromNowOn(Deal preset, USER_PHASE first = USER_PHASE.MY)
        {
            BalanceTanManager.Instance.SetLists(new BalanceTan([AsListed(preset, first)]));
            (BotPanDefine.Instance.constSeedValue, BotPanDefine.Instance.cheatTanType) = (0, 0);
        }

        /// <summary>Runs until the table has handled a message of one of these kinds.</summary>
        public void RunUntilMessage(params LOGIC_MSG[] kinds)
        {
            var seen = false;
            game.Messages.Dispatched += Watch;
            game.RunUntil(() => seen, what: $"handled {string.Join(" or ", kinds)}");
            game.Messages.Dispatched -= Watch;

            void Watch(HouseMsg message, JsonDictionary _) => seen |= kinds.Contains(message.Msg);
        }

        /// <summary>Waits for the player's turn. It answers no question on the way.</summary>
        public void RunUntilMyTurn() => game.RunUntil(() => game.IsMyTurn);

        public Card ViewOf(CARD_INDEX index) => game.Cards.CardList.Single(view => view.CardInfo.Index == index);

        /// <summary>A point on the part of a hand card that its neighbours leave uncovered.</summary>
        public Vector2 PointOn(CARD_INDEX index) =>
            game.Reach(game.All<CardEvent>().Single(slot => slot.Card?.CardInfo.Index == index))
            ?? throw new InvalidOperationException($"{index} is covered.");

        /// <summary>Waits for the player's turn and clicks a hand card.</summary>
        public void ClickCard(CARD_INDEX index)
        {
            game.RunUntilMyTurn();
            game.ClickAt(game.PointOn(index));
        }

        /// <summary>Waits for the opponent's turn and plays this card for it, before it has chosen one itself.</summary>
        public void PlayForOpponent(CARD_INDEX index)
        {
            game.RunUntil(() => game.Messages.IsIdle && HouseData.UserPhase == USER_PHASE.OTHER);
            TableSequences.EndAll();
            DealerLayer.Instance.SetTurn(USER_PHASE.NONE);
            Assert.True(DealerLayer.Instance.ReqCardSelect(index, USER_PHASE.OTHER));
        }

        /// <summary>The messages that the table handles from now on. The list keeps growing.</summary>
        public List<HouseMsg> RecordMessages()
        {
            List<HouseMsg> messages = [];
            game.Messages.Dispatched += (message, _) => messages.Add(message);
            return messages;
        }
    }

    private static BalanceTanData AsListed(Deal preset, USER_PHASE first)
    {
        var order = preset.Order();
        return new(Join(0..4, 14..18), Join(9..14, 23..28), Join(4..9, 18..23), Join(28..), first == USER_PHASE.MY ? "1" : "0",
            "preset");

        string Join(params Range[] parts) => string.Join(',', parts.SelectMany(part => order[part]));
    }
}
