global using static Gostop.CARD_INDEX;
global using static Gostop.LOGIC_MSG;
global using static Gostop.USER_PHASE;

// The match store, the logger and the generator are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
