global using Common;
global using Common.Model;
global using Rodovazud.Logic;
global using Rodovazud.Model;
global using Rodovazud.UI;
global using static Rodovazud.Logic.PossibleMovesFinder;
global using static Zarvo.Kelvo.League.LeagueAttemptActions;
global using AttemptState = Zarvo.Kelvo.League.DailyGroupAttempt.AttemptState;
