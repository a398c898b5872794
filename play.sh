#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it. See ./play.sh --help.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/tools/prepare.sh"

install_missing "${game_packages[@]}"
publish src/Desktop
exec "$root/artifacts/play/Desktop/undervault" "$@"
