"""The battle fields: grounds, obstacles, gates, and the battle screen's ornaments."""
