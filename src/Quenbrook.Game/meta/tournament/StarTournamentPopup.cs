/*
 * Shows a tournament's ranked group and, for a finished one, hands out the prize. The tournament
 * comes with the popup's data or from the manager's callback, and both ways lead to FillData,
 * which closes the popup if there is no group to show. For a final result it sets the finished
 * field, and from then on ClosePopup does nothing, so that only ClaimReward can close the popup.
 * Claiming settles the result with the manager before any prize is opened.
 */
namespace Quenbrook;

/// <summary>
/// The standings of the player's group, running or final. Its data is whether the tournament is the current one, and the
/// tournament; without any it fetches them. A final result can only be left by taking it.
/// </summary>
internal sealed class StarTournamentPopup(StarTournamentView view) : BasePopup
{
    /// <summary>
    /// Null for running standings and until the data is in, which leaves the popup free to close.
    /// </summary>
    private StarTournamentData? finished;

    public static IEnumerable<PopupRow> Rows => new[]
    {
        PopupRow.Of(eGamePopups.STAR_TOURNAMENT_POPUP, (StarTournamentView view) => new StarTournamentPopup(view)),
        PopupRow.Of(eGamePopups.STAR_TOURNAMENT_INTRO_POPUP, (TournamentIntroView view) => new TournamentIntroPopup(view)),
    }.Select(row => row with { CloseOnDarkLayer = true });

    private static StarTournamentManager Manager => StarTournamentManager.Instance;

    public override void ClosePopup(bool playSound)
    {
        if (finished is null)
            base.ClosePopup(playSound);
    }

    public override void OnDarkLayerClicked() => ClosePopup(playSound: true);

    protected override void OnCreate()
    {
        view.Claim.Clicked += ClaimReward;
        view.Leave.Clicked += ClaimReward;
    }

    protected override void InitData()
    {
        if (Data<StarTournamentData>(1) is { } tournament)
            FillData(tournament, isRunning: Data<bool>(0));
        else
            Manager.GetStarTournamentDetails(OnRequestResponse);
    }

    /// <summary>
    /// Logs gems or else the first booster, not both: a prize with 100 gems and a booster reports
    /// only the gems. Infinite lives are added in either case.
    /// </summary>
    private static void Report(StarTournamentData result, GenericRewardData? reward)
    {
        var own = result.GroupData?.Players.Find(player => player.PlayerId == BeamableManager.Instance.UserID);
        List<AnalyticsParameter> parameters =
            [new("tournament_id", result.TournamentId ?? ""), new("stars_earned", own?.StarCount ?? 0)];
        if (reward is { CoinReward: > 0 })
            parameters.Add(new("gems_earned", reward.CoinReward));
        else if (reward is { Boosters: [var booster, ..] })
            parameters.AddRange(new("booster_name", booster.BoosterType.ToString()), new("booster_count", booster.Count));
        if (reward is { InfiniteLivesDuration: > 0 })
            parameters.Add(new("infinite_lives", reward.InfiniteLivesDuration));
        CustomAnalyticsEvent.LogEvent("event_startournament_end", parameters);
    }

    private void OnRequestResponse()
    {
        // The player may have left the popup while the request was under way.
        if (IsDestroyed || closeInitiated)
            return;
        // A finished result goes before the running standings, so an unclaimed prize is seen
        // first. Either needs a group, and without one the popup closes.
        if (Manager.OldTournamentData is { GroupId: not null } old)
        {
            FillData(old, isRunning: false);
        }
        else if (Manager.CurrentTournament is { GroupData: not null } current)
        {
            FillData(current, isRunning: true);
        }
        else
        {
            Log.Info(nameof(OnRequestResponse));
            ClosePopup(playSound: true);
        }
    }

    private void FillData(StarTournamentData tournament, bool isRunning)
    {
        // Needs a group with at least one player. This runs before the finished field is set, so
        // the close below is not blocked.
        if (tournament.GroupData is not { Players: [_, ..] players })
        {
            HomeScreen.Current?.StarTournamentIcon.Active = false;
            Log.Info(nameof(AddMembers));
            ClosePopup(playSound: true);
            return;
        }

        if (isRunning)
        {
            view.ShowRunning(tournament.Rank);
            view.Countdown.AddListner(Timeup);
            view.Countdown.SetTime(tournament.SecondsLeft);
        }
        else
        {
            // From here on the popup can only be left by claiming.
            finished = tournament;
            view.ShowFinished(tournament.Rank, tournament.RewardOf(tournament.Rank));
        }
        AddMembers(tournament, players);
    }

    private void AddMembers(StarTournamentData tournament, List<PlayerEntryData> players)
    {
        TournamentMemberPanel? own = null;
        foreach (var (index, player) in players.Index())
        {
            var isOwn = player.PlayerId == BeamableManager.Instance.UserID;
            // The players are in rank order already, so the place in the list gives the rank:
            // index 0 is rank 1 and takes the first reward.
            var row = view.List.Content.Add(new TournamentMemberPanel(player, index + 1, isOwn, tournament.RewardOf(index + 1)));
            if (isOwn)
                own = row;
            if (!string.IsNullOrEmpty(player.ClanId))
                row.Clicked += () =>
                    view.ViewClan.Show(row.WorldPosition, () => ViewClan(new ClanInfo(player.ClanId, player.ClanName ?? "")));
        }

        // The player's own row comes into sight, however far down the group it is.
        if (own is not null)
            view.List.ScrollTo(own);
    }

    private void ViewClan(ClanInfo clan)
    {
        // The running standings make way for the clan; the final ones stay beneath it, to be claimed on coming back.
        var stays = finished is not null;
        // Closes by way of ClosePopup, which works here because no final result is held.
        if (!stays)
            OnDarkLayerClicked();
        if (Utility.CheckInternet)
            PopupManager.Instance.OpenPopup(eGamePopups.CLAN_INFO_POPUP, [clan], forceOpen: stays);
        else
            TextFeedbackManager.Instance.Init("strNoInternet");
    }

    private void Timeup()
    {
        Log.Info(nameof(Timeup));
        ClosePopup(playSound: true);
    }

    /// <summary>Leaves the result, with the prize if the rank has one.</summary>
    private void ClaimReward()
    {
        // Does nothing for running standings, or for a second tap while the popup is closing.
        if (finished is not { } result || closeInitiated)
            return;
        if (Manager.CurrentTournament is null)
            HomeScreen.Current?.StarTournamentIcon.Active = false;
        // Calls the base method directly, because the override refuses to close while a result is
        // held.
        base.ClosePopup(playSound: true);

        // The same result can be in the queue twice, and must pay once.
        if (!Manager.Settle(result))
            return;
        // Null for rank 0, when the player is not in the group, and for ranks beyond the reward
        // list. No prize popup opens then, but the result is still logged.
        var reward = result.RewardOf(result.Rank);
        if (reward is not null)
            PopupManager.Instance.OpenPopup(eGamePopups.BRONZE_CHEST_BOX_REWARD, [reward]);
        Report(result, reward);
    }
}
