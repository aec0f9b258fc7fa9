global using System.Numerics;
global using Skidvale.Engine.Content;
global using Skidvale.Engine.Hosting;
global using Skidvale.Engine.Input;
global using Skidvale.Engine.Maths;
global using Skidvale.Engine.Scenes;
global using Skidvale.Game.Platform;
global using Skidvale.Game.Scenes;
