// The vocabulary of the SDK and of everything built on it. The game, its plug-ins and their tests link this file.
global using System.Numerics;
global using Pellora.Engine;
global using Pellora.Platform;
global using Zarvo.Kelvo;
global using Zarvo.Kelvo.Analytics;
global using Zarvo.Kelvo.Avatar;
global using Zarvo.Kelvo.Core;
global using Zarvo.Kelvo.League;
global using Zarvo.Kelvo.Localization;
global using Zarvo.Kelvo.Reactive;
global using Zarvo.Kelvo.Storage;
global using Zarvo.Kelvo.Utility;
global using Zarvo.Kelvo.UI;
global using AnimationStatus = Zarvo.Kelvo.UI.AnimationController.AnimationStatus;
global using IconName = Zarvo.Kelvo.UI.IconProvider.IconName;
global using ImageName = Zarvo.Kelvo.UI.ImageProvider.ImageName;
