global using Common;
global using Common.Model;
global using Rodovazud.Logic;
global using Rodovazud.Model;
global using Rodovazud.UI;
