// The record namespaces are read everywhere in the rules.
global using HalvicMobile.Model.Catalog;
global using HalvicMobile.Model.Hosting;
global using HalvicMobile.Model.Json;
global using HalvicMobile.Model.Saves;
global using HalvicMobile.Model.State;
global using HalvicMobile.Model.Training;
global using HalvicMobile.Progression.Data.Analysis;
global using HalvicMobile.Progression.Data.Annals;
global using HalvicMobile.Progression.Data.Dynasty;
global using HalvicMobile.Progression.Data.Items;
global using HalvicMobile.Progression.Data.Officers;
