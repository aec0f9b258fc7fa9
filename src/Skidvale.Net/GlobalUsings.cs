global using System.Numerics;
global using LiteNetLib;
