#!/usr/bin/env bash
# Installs what is missing, checks the formatting and runs every test. Arguments go to "dotnet test", as in --filter Renderer.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
source "$root/tools/prepare.sh"
cd "$root"

install_missing "${game_packages[@]}" "${display_packages[@]}" xdotool
quietly dotnet build
dotnet test --no-build "$@"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
