global using System.Numerics;
global using Skidvale.Engine.Audio;
global using Skidvale.Engine.Content;
global using Skidvale.Engine.Hosting;
global using Skidvale.Engine.Input;
global using Skidvale.Engine.Maths;
global using Skidvale.Engine.Rendering;
global using Skidvale.Engine.Scenes;
