global using Skidvale.Net;
